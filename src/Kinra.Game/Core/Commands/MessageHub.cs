using System.Runtime.CompilerServices;

namespace Kinra.Game.Core;

/// <summary>The interpreter of the command language. Commands may send commands; a failure reaches the sender.</summary>
public sealed class MessageHub(KeywordTable table) : Component
{
    const int DepthLimit = 64;

    /// <summary>A loop that forks would hit the depth limit without end; after this many hits nothing more runs.</summary>
    const int OverflowLimit = 8;

    const int ShortListLength = 8;

    int depth;
    int overflows;

    public KeywordTable Table => table;

    public string SendSystemMessage(string? keyword, string? value) => Dispatch(keyword.ToID(), value.ToID());

    public string SendSystemMessage(EventMessage command) => Dispatch(command.Keyword, command.Value);

    /// <summary>Runs the commands in order, up to the first whose answer is not true, and tells whether all were.</summary>
    public bool SendSystemMessage(IReadOnlyList<EventMessage>? commands)
    {
        // A command may change the list that it stands in, so a copy is run.
        var count = commands?.Count ?? 0;
        var room = new ShortList();
        var copy = count <= ShortListLength ? room[..count] : new EventMessage[count];
        for (var i = 0; i < count; i++)
            copy[i] = commands![i];

        foreach (var command in copy)
        {
            if (!SendSystemMessage(command).StringToBool())
                return false;
        }
        return true;
    }

    string Dispatch(string name, string value)
    {
        if (table.Find(name) is not { } keyword)
            return name == "" ? Keyword.True : $"[{name}:{value}](Command Not Found)";

        if (keyword.IsRefusedInCompetition && Scene.Find<CampaignOverlord>() is { CompetitionMode: true })
        {
            Log.Warn($"{name} is not allowed in a competition.");
            return Keyword.False;
        }
        if (keyword.NeedsValue && value == "")
        {
            Log.Warn($"{name} needs a value: {keyword.Takes.Form}.");
            return keyword.PlainAnswer(value);
        }
        return Run(keyword, value);
    }

    string Run(Keyword keyword, string value)
    {
        if (depth == 0)
            overflows = 0;
        if (depth == DepthLimit || overflows >= OverflowLimit)
        {
            if (overflows++ == 0)
                Log.Error($"Commands run each other without end, and are stopped at {keyword.Name}:{value}.");
            return Keyword.False;
        }

        var overflowsBefore = overflows;
        depth++;
        try
        {
            var answer = keyword.Run(Scene, value);
            return overflows == overflowsBefore ? answer : Keyword.False;
        }
        finally
        {
            depth--;
        }
    }

    [InlineArray(ShortListLength)]
    struct ShortList
    {
        EventMessage first;
    }
}
