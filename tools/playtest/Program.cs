using System.CommandLine;
using Mirelume.Playtest;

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
