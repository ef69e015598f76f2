namespace VexoFrame.Sys;

/// <summary>The game's content, as far as start-up is concerned.</summary>
public interface IContentCatalogue
{
    void Initialize();
}
