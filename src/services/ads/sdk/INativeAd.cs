namespace VexoFrame.Ads;

/// <summary>The pictures and texts of an ad that the game lays out itself.</summary>
public interface INativeAd
{
    public enum Part
    {
        Icon,
        AdChoices,
        Headline,
        Body,
        CallToAction,
        Image,
    }

    IReadOnlyList<Sprite> Images { get; }

    Sprite? Icon { get; }

    Sprite? AdChoicesLogo { get; }

    string Headline { get; }

    string Body { get; }

    string CallToAction { get; }

    /// <summary>Says which node shows a part, so that the ad can follow views and clicks.</summary>
    void Register(Part part, Node node);

    void Destroy();
}
