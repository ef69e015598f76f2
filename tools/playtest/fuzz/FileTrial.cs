/*
 * Runs one trial in which a sound set of files has one of them damaged, as the seed decides. The
 * constructor fills a disk in memory from SoundFiles, and Run picks the trial for the kind, which
 * does the damage, starts the game through a Driver and plays a little. Errors that merely tell of
 * a refusal are taken off the host's list by AcceptRefusal; whatever is left there, or is thrown,
 * becomes the failure. Files that the damage does not concern are compared with their sound texts.
 */
using System.Text.RegularExpressions;
using VexoFrame;

namespace Mirelume.Playtest;

/// <summary>Starts the game on one damaged file among sound ones. It must take the file and play on, or refuse it and lose nothing.</summary>
public sealed partial class FileTrial
{
    private readonly RandomStream m_random;
    private readonly Mutator m_mutator;
    private readonly MemoryFileSystem m_disk = new();
    private readonly HeadlessHost m_host;

    public FileTrial(long seed)
    {
        // One stream feeds both the trial's own choices and the mutator, so adding, removing or
        // reordering a draw changes what a given seed does from there on.
        m_random = new RandomStream(seed);
        m_mutator = new Mutator(m_random);
        m_host = new HeadlessHost { Files = m_disk, Seed = seed };
        m_host.Clock.Now += TimeSpan.FromHours(m_random.Pick([1, 24]));
        SoundFiles.Texts.ToList().ForEach(file => m_disk.Files[file.Key] = file.Value);
    }

    /// <summary>The damaged text, as the game's parser gets it.</summary>
    public string Mutant { get; private set; } = "";

    /// <summary>
    /// Set by the trial itself, either from what it finds or through AcceptRefusal. A refusal is an
    /// accepted outcome and does not make Run give a failure.
    /// </summary>
    public bool IsRefused { get; private set; }

    /// <summary>Gives what went wrong, or null.</summary>
    public string? Run(FileKind kind)
    {
        try
        {
            // Indexed by the number of the FileKind, so the order here must match the enum: Save
            // is 0 and Services is 4.
            Action[] trials = [TrySave, TryCloud, TryPreferences, TryLevel, TryServices];
            trials[(int)kind]();
            // A trial that reaches its end still fails if the host has logged an error that was
            // not accepted.
            return m_host.Errors.FirstOrDefault();
        }
        catch (Exception exception)
        {
            // A logged error goes first, as it came before the exception and may be its cause. A
            // DriverException gives only its message; others keep their stack trace.
            return m_host.Errors.FirstOrDefault() ?? (exception is DriverException ? exception.Message : exception.ToString());
        }
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new DriverException(complaint);
        }
    }

    private void RequireUntouched(string path) => Require(m_disk.Files[path] == SoundFiles.Texts[path], $"{path} was written over.");

    /// <summary>Takes the error lines that tell of a refusal. An exception is never one.</summary>
    private void AcceptRefusal(string pattern) =>
        IsRefused |= m_host.Errors.RemoveAll(error => !error.Contains("\n   at ") && Regex.IsMatch(error, pattern)) > 0;

    /// <summary>Opens a few things in the lobby, since most values are first used there, and finds the way back.</summary>
    private void LookAround(Driver game)
    {
        game.GoHome();
        for (var clicks = 0; clicks < 3; clicks++)
        {
            // The topmost layer is looked up again for each click, since the click before may have
            // opened or closed one. OnQuit is left out so that the game stays open.
            if (game.Layers[^1].Controls.Where(control => control.Name != "OnQuit").ToList() is { Count: > 0 } controls)
            {
                // Picks a name first, without the part after the colon, and then one control of
                // that name. Ten controls named "A:1" to "A:10" beside a single "B" thus leave B a
                // chance of one in two, not one in eleven.
                m_host.Click(m_random.Pick(m_random.Pick(controls.GroupBy(control => control.Name.Split(':')[0]).ToList()).ToList()).Node);
            }

            game.Wait(0.8);
        }

        game.GoHome();
    }

    private void TrySave()
    {
        var isGarbled = m_random.Value < 0.25f;
        // Filled in by Damage while the driver starts the game, so it holds the damaged file by
        // the time it is read below.
        var stored = "";
        var game = new Driver(m_host, Damage).UntilRecordIsLoaded();
        // Two cases count as refused: the game said that the file is damaged, or the damage left
        // nothing in it. The empty pattern then accepts each logged line that has no stack trace.
        if (m_host.Errors.Exists(error => error.Contains("is damaged")) || stored == "")
        {
            AcceptRefusal("");
            // A refused file must live on, letter for letter, under the ".bad" name, unless it was
            // empty and there is nothing to keep.
            Require(stored == "" || m_disk.Files.GetValueOrDefault(SoundFiles.SAVE + ".bad") == stored, "The damaged file was not kept.");

            // As every result does.
            MainScene.Instance.SaveToCloud(isForced: false);
            game.Wait(1);
            // After a refusal the player's progress is not in the game, so a save to the cloud
            // must not replace the good copy there.
            RequireUntouched(SoundFiles.CLOUD);
        }

        LookAround(game);
        Player.ReadSaveFile();

        // Before the game starts, through the game's own reading and writing of the file.
        void Damage()
        {
            if (isGarbled)
            {
                Mutant = m_disk.Files[SoundFiles.SAVE] = m_mutator.Garble(m_disk.Files[SoundFiles.SAVE]);
            }
            else
            {
                Mutant = m_mutator.Mutate(Json.Write(Player.ReadSaveFile()));
                Player.ReplaceData(Mutant);
            }

            stored = m_disk.Files[SoundFiles.SAVE];
        }
    }

    private void TryCloud()
    {
        var sound = Json.Read<CloudService.Data>(m_disk.Files[SoundFiles.CLOUD]);
        // Damages either the whole cloud file or just the player record inside it. The record is
        // compressed again afterwards, so that its damage reaches the record's parser and not
        // merely the decompression.
        var isOuter = m_random.Value < 0.35f;
        Mutant = m_mutator.Mutate(isOuter ? Json.Write(sound) : TxtCompression.Decompress(sound.player));
        var stored = m_disk.Files[SoundFiles.CLOUD] = isOuter ? Mutant : Json.Write(new CloudService.Data(sound.date, TxtCompression.Compress(Mutant)));

        // Removes the stored kind of sign-in before the start, since the sound files belong to a
        // player who is signed in and the clicks below sign in anew.
        var game = new Driver(m_host, () => App.Prefs.Delete(CloudService.AUTH_TYPE)).GoHome();
        var saved = m_disk.Files[SoundFiles.SAVE];
        game.Click("Lobby", "Setting").Click("Setting", "OnSignIn").Click("SaveYourProgress", "OnSignInFacebook").UntilClosed("SaveYourProgress");
        // Until the player chooses between the two records, neither may be overwritten. An empty
        // cloud copy holds nothing to lose and may be replaced.
        Require(m_disk.Files[SoundFiles.SAVE] == saved, "The save file changed before a choice.");
        Require(m_disk.Files[SoundFiles.CLOUD] == stored || Mutant == "", "The cloud's copy changed before a choice.");
        // The game offers the choice only for a copy it could read, so a missing SyncInProgress
        // layer means a refusal.
        IsRefused = !game.IsOpen("SyncInProgress");
        if (!IsRefused)
        {
            game.Click("SyncInProgress", "OnUseSaved").Click("SyncInConfirm", "OnConfirm").Click("Message", "OnLeftButton").Until("Intro");
            LookAround(game);
        }

        Player.ReadSaveFile();
    }

    private void TryPreferences()
    {
        Mutant = m_disk.Files[SoundFiles.PREFERENCES] = m_mutator.Mutate(m_disk.Files[SoundFiles.PREFERENCES]);
        var game = new Driver(m_host).GoHome();
        game.Click("Lobby", "Setting").Click("Setting", "OnNextLanguage").Click("Setting", "OnSoundToggle");
        AcceptRefusal("^Could not read the preferences|Sign in with GameCenter");
        RequireUntouched(SoundFiles.CLOUD);
        Require(Player.ReadSaveFile().m_levelRecords.Count == SoundFiles.CLEARED, "The save file has lost levels.");
    }

    private void TryServices()
    {
        var path = m_random.Pick(SoundFiles.SERVICES);
        Mutant = m_disk.Files[path] = m_mutator.Mutate(m_disk.Files[path]);
        var game = new Driver(m_host).GoHome().SetPaused(true).SetPaused(false);
        // Reports 34, one more than the 33 that SoundFiles reported, so this is not a repeat of
        // the stored standing.
        PlatformService.Instance.ReportLeaderboard("Level", SoundFiles.CLEARED + 1);
        game.Click("Lobby", "Setting").Click("Setting", m_random.Pick(["OnLeaderboards", "OnAchievements"])).Wait(1).GoHome();
        AcceptRefusal(@"\] Could not ");
        RequireUntouched(SoundFiles.CLOUD);
    }
}
