using System.CommandLine;
using Mirelume.Playtest;

// As the game does, so that a save past a limit on file size fails as any other and the run goes on.
FileSizeSignal.Ignore();
return new RootCommand("Runs the real game without a person.")
{
    ScriptVerb.Create(),
    MonkeyVerb.Create(),
    LevelsVerb.Create(),
    TuneVerb.Create(),
    FuzzVerb.Create(),
    KillsVerb.Create(),
    LeaksVerb.Create(),
    GalleryVerb.Create(),
    BenchVerb.Create(),
    BenchVerb.CreateWindow(),
    Workers.Create(),
}.Parse(args).Invoke();
