/*
 * Gathers the verbs under one root command, runs the one named in the arguments and returns its
 * exit code.
 */
using System.CommandLine;
using Dunerova.Tools;

var tools = new RootCommand("Dunerova's tools.")
{
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    SheetsVerb.Create(),
    SoundsVerb.Create(),
    BenchVerb.Create(),
    DamageVerb.Create(),
    TasksVerb.Create(),
    TalksVerb.Create(),
};
return tools.Parse(args).Invoke();
