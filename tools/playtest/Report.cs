/*
 * Gathers a command's figures and errors, and prints them as one JSON object at its end. Errors
 * come from the command itself or from the log of a world given to Watch, and they alone decide
 * the exit status.
 */
using System.Text.Json.Nodes;

namespace Quenbury.Playtest;

/// <summary>The line of JSON that every command ends with. Any error in it makes the exit status non-zero.</summary>
internal sealed class Report
{
    private readonly JsonObject figures = [];
    private readonly JsonArray errors = [];

    /// <summary>
    /// Three decimals are kept, so 1.23456 becomes 1.235. Setting a name again replaces its figure.
    /// </summary>
    public void Set(string name, double figure) => figures[name] = Math.Round(figure, 3);

    public void Set(string name, IEnumerable<double> figures) =>
        this.figures[name] = new JsonArray([.. figures.Select(figure => JsonValue.Create(Math.Round(figure, 3)))]);

    public void Set(string name, JsonNode node) => figures[name] = node;

    /// <summary>
    /// The whole text goes to standard error, but only its first line into the JSON. The lock is
    /// there because a watched world may log from another thread.
    /// </summary>
    public void AddError(string text)
    {
        Console.Error.WriteLine(text);
        lock (errors)
            errors.Add(text.Split('\n')[0]);
    }

    public void Watch(World world, string doing) =>
        world.MessageLogged += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                AddError($"{doing}: {entry}");
        };

    public int Print()
    {
        // Replaces any figure that was set under the name "errors".
        figures["errors"] = errors;
        Console.WriteLine(figures.ToJsonString());
        return errors.Count == 0 ? 0 : 1;
    }
}
