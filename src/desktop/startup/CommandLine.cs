/*
 * Reads the program's arguments into an immutable record. The arguments become a queue of words;
 * each option's name is taken from it, and an option that needs a value takes the next word too.
 * Each step copies the record with one property changed, so a repeated option keeps its last
 * value. Whatever does not fit ends the parse with a StartupException that points to --help.
 */
using System.Globalization;
using Quenbury.Desktop.Window;

namespace Quenbury.Desktop.Startup;

public sealed record CommandLine
{
    private const int MaxSide = 8192;

    private const string Usage = """
        Quenbury, an idle farm on an island.

        Options:
          --data-dir DIR   where saves and logs live
          --size WxH       the window's size, such as 540x960
          --server URL     use this game server in place of the embedded one
          --dev            show the console, the cheat button and the level editors
          --help           show this text
          --version        show the version

        An environment variable QUENBURY_<Name> overrides the setting of that name.
        """;

    public string DataFolder { get; private init; } = Machine.DefaultDataFolder;
    /// <summary>
    /// Null when --size was not given.
    /// </summary>
    public (int Width, int Height)? Size { get; private init; }
    public string? Server { get; private init; }
    public bool Dev { get; private init; }

    /// <summary>A text to print in place of playing.</summary>
    public string? Answer { get; private init; }

    /// <exception cref="StartupException">An option is unknown, or its value is missing or bad.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(
            arguments.SelectMany(word => word.StartsWith("--", StringComparison.Ordinal) ? word.Split('=', 2) : [word])
        );
        var options = new CommandLine();
        // Asking for help does not end the loop, so a bad option after --help is still refused.
        while (words.TryDequeue(out string? name))
            options = name switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(name)) },
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--server" => options with { Server = ValueOf(name) },
                "--dev" => options with { Dev = true },
                "--help" or "-h" => options with { Answer = Usage },
                "--version" => options with { Answer = $"{GameWindow.Title} {new WorldOptions().Version}" },
                _ => throw Refusal($"{name} is not an option."),
            };
        return options;

        // Refusing a value with leading dashes makes "--server --dev" report the missing value,
        // instead of taking "--dev" as the address.
        string ValueOf(string name) =>
            words.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw Refusal($"{name} needs a value.");
    }

    /// <summary>
    /// Exactly two parts within range pass: "540X960" gives 540 and 960, while "540x960x2" has
    /// three parts and is refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.ToLowerInvariant().Split('x').Select(Number).ToArray()
            is [
                >= GameWindow.MinWidth
                and <= MaxSide
                and var width,
                >= GameWindow.MinHeight
                and <= MaxSide
                and var height,
            ]
            ? (width, height)
            : throw Refusal(
                $"--size takes a width and a height such as 540x960, from {GameWindow.MinWidth}x{GameWindow.MinHeight} up to {MaxSide} a side."
            );

    /// <summary>
    /// Only plain digits count. A sign, a space, an empty part or an overflow gives 0, which leaves
    /// the refusal to the range check in ParseSize.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private static StartupException Refusal(string problem) =>
        new(ExitStatus.BadOption, $"{problem} Run with --help to see the options.");
}
