using System.CommandLine;

namespace Dunerova.Tools;

/// <summary>Writes every talk of the story to a text file, to be read top to bottom.</summary>
internal static class TalksVerb
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE");
        var command = new Command("talks", "Write every talk of the story, with what follows each reply.") { file };
        command.SetAction(given => Run(given.GetRequiredValue(file)));
        return command;
    }

    private static void Run(string file)
    {
        var transcript = new Transcript();
        File.WriteAllText(file, transcript.Write());
        Console.WriteLine($"steps={transcript.Steps} replies={transcript.Replies} pairs={transcript.Pairs}");
    }
}
