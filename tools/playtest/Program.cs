using System.CommandLine;
using Mirelume.Playtest;

return new RootCommand("Runs the real game without a person.")
{
    ScriptVerb.Create(),
    MonkeyVerb.Create(),
    GalleryVerb.Create(),
}.Parse(args).Invoke();
