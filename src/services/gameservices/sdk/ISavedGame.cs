namespace VexoFrame;

public interface ISavedGame
{
    void Commit(byte[] data, Action<bool> onCommitted);

    /// <summary>Answers null on failure, and no bytes for a game that was never committed.</summary>
    void Read(Action<byte[]?> onRead);
}
