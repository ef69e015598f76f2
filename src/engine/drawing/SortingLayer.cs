namespace Mirelume.Engine;

/// <summary>The coarsest drawing order. Inside a layer the order number decides, then depth, then the tree.</summary>
public enum SortingLayer
{
    Background,
    Default,
    UI,
}
