namespace VexoFrame.Sys;

/// <summary>Initialises its targets, in the order given, when it is created.</summary>
public sealed class Initializer(params IInitializable[] targets) : Component
{
    protected override void OnCreate() => Array.ForEach(targets, target => target.Initialize());
}
