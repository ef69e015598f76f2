namespace VexoM3;

/// <summary>The coin counter as a button that opens the shop.</summary>
public sealed class GamePointsButton : GamePoints
{
    public Button? m_button;

    /// <summary>The counter's pill, 440 by 110, with a green plus on its right end.</summary>
    public static new GamePointsButton Build(Node parent)
    {
        var button = parent.PictureButton(null, "ui/pill").Named(UIShop.NAME).Sized(440, 110);
        var counter = new GamePointsButton();
        counter.Dress(button.Face, numberX: 4);
        button.Face.Picture("ui/round_green", 116).At(-36, 0, Anchors.RIGHT).Node.Picture("icons/plus", 68).At(0, 4);
        return button.Node.Add(counter);
    }

    public void OnButtonClick() => UIShop.OPEN();

    protected override void OnEnable()
    {
        (m_button ??= Node.Require<Button>()).Clicked += OnButtonClick;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        m_button?.Clicked -= OnButtonClick;
        base.OnDisable();
    }
}
