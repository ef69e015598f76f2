using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace VexoM3;

public sealed partial class Player
{
    public const string FILE_NAME = "m3zorbel.player";

    /// <summary>Many times the length of a record that has cleared every level. A longer file is taken for a damaged one.</summary>
    public const int MAX_FILE_LENGTH = 1024 * 1024;

    /// <summary>
    /// The longest record, in UTF-8 bytes of JSON, whose file stays within <see cref="MAX_FILE_LENGTH"/>: the cipher pads to
    /// whole blocks, adding one at least, and Base64 writes four characters for three bytes.
    /// </summary>
    public const int MAX_RECORD_LENGTH = MAX_FILE_LENGTH / 4 * 3 - 1;

    /// <summary>Set while the save file may hold progress that is not the record in memory. Nothing is written over it.</summary>
    private static bool s_isFileProtected;

    /// <summary>The latest save did not reach the disk, so the file may lack progress that the record in memory holds.</summary>
    private static bool s_isSaveOwed;

    /// <summary>The latest <see cref="Load"/> found no record, and began a new one.</summary>
    public static bool HasStartedAfresh { get; private set; }

    /// <summary>Where the latest <see cref="Load"/> kept a save file that it could not use; null when it kept none.</summary>
    /// <remarks>A <see cref="ReplaceData"/> that fails may leave the file that it set aside there, and names it here.</remarks>
    public static string? SetAsidePath { get; private set; }

    /// <summary>The save file could not be used and stays as it was: no save writes over it until the next <see cref="Load"/>.</summary>
    public static bool IsFileKept => s_isFileProtected;

    /// <summary>A save did not reach the disk: it failed, or it was held back so as not to write over the file.</summary>
    public static event Action? SaveFailed;

    /// <summary>A save reached the disk.</summary>
    public static event Action? Saved;

    public static string SaveFilePath => Path.Combine(App.DataFolder, FILE_NAME);

    /// <summary>What <see cref="Save"/> would write.</summary>
    public static string EncryptedDataString => Crypto.Encrypt(Json.Write(Instance), FILE_PASSWORD);

    private static string FILE_PASSWORD => App.Settings.GetString("savePassword");

    /// <summary>Reads the record, or starts and saves a new one. There is a record afterwards, whatever went wrong.</summary>
    public static bool Load()
    {
        Log.Info("LOAD PLAYER");
        SetAsidePath = null;
        s_isSaveOwed = false;
        Player? record = LoadSaveFile();
        HasStartedAfresh = record is null;
        if (record is not null)
        {
            s_instance = record;
            Log.Trace("Loaded - " + SaveFilePath);
        }
        else
        {
            CreateNewPlayer();
            Save();
        }

        PrepareStage();
        StorePoints();
        PrepareEvents();
        return true;
    }

    /// <summary>A failure is logged and leaves the file as it was; the next save writes the whole record again.</summary>
    public static void Save()
    {
        Log.Info("SAVE PLAYER");
        s_isSaveOwed = true;
        if (s_isFileProtected)
        {
            Log.Error($"Progress is not saved, because {SaveFilePath} could not be loaded and must not be lost.");
            SaveFailed?.Invoke();
            return;
        }

        try
        {
            // A record grown past what the file may hold would be refused by the next load, and the progress lost with it.
            WriteSaveFile(Encrypted(Json.Write(Instance)));
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            SaveFailed?.Invoke();
            return;
        }

        s_isSaveOwed = false;
        Log.Trace("Saved - " + SaveFilePath);
        Saved?.Invoke();
    }

    /// <summary>Saves again when the latest save failed: for the last moments of a run, when no save point follows.</summary>
    public static void SaveIfOwed()
    {
        if (s_isSaveOwed)
        {
            Save();
        }
    }

    /// <summary>The record in the save file, as the next <see cref="Load"/> would find it. It does not become the current one.</summary>
    /// <exception cref="JsonException">The file is damaged or has another password.</exception>
    /// <exception cref="InvalidDataException">Something other than a save file of a sound length is at its path.</exception>
    /// <remarks>The disk's own failures are thrown as they come.</remarks>
    public static Player ReadSaveFile() => Decode(ReadCipherText());

    /// <summary>The text of the cloud copy: the record's JSON, compressed.</summary>
    public static string ToJson() => TxtCompression.Compress(Json.Write(Instance));

    /// <summary>A sound record from its plain JSON. It does not become the current one.</summary>
    /// <exception cref="JsonException">The text is no record.</exception>
    public static Player Parse(string json)
    {
        Player record = Json.Read<Player>(json);
        record.Initialize();
        return record;
    }

    /// <summary>Whether the save file can hold a record, so that the next <see cref="Load"/> would read it back.</summary>
    public static bool CanHold(Player record) => Encoding.UTF8.GetByteCount(Json.Write(record)) <= MAX_RECORD_LENGTH;

    /// <summary>Stores a record's plain JSON as the save file, for the next <see cref="Load"/>. Failures are thrown.</summary>
    /// <remarks>
    /// A file that could not be used is set aside first, and put back when the record cannot be written, so that a failure
    /// leaves it where it was. Only when it cannot be put back does it stay aside, at <see cref="SetAsidePath"/>.
    /// </remarks>
    /// <exception cref="InvalidDataException">The record is too long for the file, which is then left as it was.</exception>
    public static void ReplaceData(string text)
    {
        string cipherText = Encrypted(text);
        if (!s_isFileProtected)
        {
            WriteSaveFile(cipherText);
            return;
        }

        string? setAsideBefore = SetAsidePath;
        SetSaveFileAside();
        try
        {
            WriteSaveFile(cipherText);
        }
        catch
        {
            PutSaveFileBack(setAsideBefore);
            throw;
        }
    }

    /// <exception cref="InvalidDataException">The record is too long for the file.</exception>
    private static string Encrypted(string text)
    {
        string cipherText = Crypto.Encrypt(text, FILE_PASSWORD);
        return cipherText.Length <= MAX_FILE_LENGTH ? cipherText
            : throw new InvalidDataException($"The record is longer than {SaveFilePath} may be.");
    }

    private static void WriteSaveFile(string cipherText)
    {
        if (cipherText.Length == 0)
        {
            throw new CryptographicException("The record could not be encrypted.");
        }

        App.Files.WriteAtomic(SaveFilePath, cipherText);
    }

    private static string ReadCipherText() => App.Files.ReadText(SaveFilePath, MAX_FILE_LENGTH);

    private static Player Decode(string cipherText) => Parse(Crypto.Decrypt(cipherText, FILE_PASSWORD));

    private static Player? LoadSaveFile()
    {
        s_isFileProtected = false;
        try
        {
            return App.Files.Exists(SaveFilePath) ? DecodeOrSetAside() : null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(error.Message);
            s_isFileProtected = true;
            return null;
        }
    }

    private static Player? DecodeOrSetAside()
    {
        try
        {
            string cipherText = ReadCipherText();
            return cipherText.Length > 0 ? Decode(cipherText) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Error($"{SaveFilePath} is damaged or has another password: {error.Message}");
            SetSaveFileAside();
            return null;
        }
    }

    private static void SetSaveFileAside()
    {
        string target = SaveFilePath + ".bad";
        for (int number = 2; App.Files.Exists(target); number++)
        {
            target = $"{SaveFilePath}.bad.{number}";
        }

        try
        {
            App.Files.Move(SaveFilePath, target);
        }
        catch (Exception error) when (error.IsFileFailure() && !App.Files.Exists(SaveFilePath) && App.Files.Exists(target))
        {
            // The rename has happened, though the disk may not keep it: the save is where the player will be told it is.
            Log.Error(error.Message);
        }

        Log.Warning("The save file that could not be used is kept as " + target);
        s_isFileProtected = false;
        SetAsidePath = target;
    }

    /// <summary>Undoes <see cref="SetSaveFileAside"/>, unless something new stands in the file's place.</summary>
    private static void PutSaveFileBack(string? setAsideBefore)
    {
        if (SetAsidePath is not { } kept || App.Files.Exists(SaveFilePath))
        {
            return;
        }

        try
        {
            App.Files.Move(kept, SaveFilePath);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(error.Message);
            if (App.Files.Exists(kept) || !App.Files.Exists(SaveFilePath))
            {
                return;
            }
        }

        Log.Warning("The save file that could not be used is back at " + SaveFilePath);
        s_isFileProtected = true;
        SetAsidePath = setAsideBefore;
    }
}
