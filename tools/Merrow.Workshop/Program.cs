/*
 * Gathers the workshop's verbs under one root command, then hands it the arguments; the result
 * becomes the process's exit code.
 */
using System.CommandLine;
using Merrow.Desktop;
using Merrow.Workshop.Verbs;

var workshop = new RootCommand("The bench on which Merrow is looked at, measured and checked.")
{
    BenchVerb.Create(),
    GalleryVerb.Create(),
    KillsVerb.Create(),
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    ScreenshotsVerb.Create(),
    SoundsVerb.Create(),
    TapsVerb.Create(),
};
return CommandLine.Execute(workshop, args);
