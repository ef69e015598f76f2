/*
 * Reads and writes one file through the Answer of the service that opened it, whose latency and
 * faults therefore apply here too.
 */
namespace VexoFrame;

/// <summary>A saved game as Base64 in a file.</summary>
internal sealed class LocalSavedGame(LocalService service, string path) : ISavedGame
{
    public void Commit(byte[] data, Action<bool> onCommitted) => service.Answer(isWorking =>
        onCommitted(isWorking && FileWork.Try("write " + path, () => App.Files.WriteAtomic(path, Convert.ToBase64String(data)))));

    public void Read(Action<byte[]?> onRead) => service.Answer(isWorking =>
    {
        byte[]? data = null;
        if (isWorking)
        {
            // A missing file decodes to zero bytes, which leaves null to mean failure.
            FileWork.Try("read " + path, () => data = Convert.FromBase64String(FileWork.ReadIfPresent(path) ?? ""));
        }

        onRead(data);
    });
}
