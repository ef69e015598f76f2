namespace Mirelume.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
