namespace Kinra.Game.Core;

/// <summary>
/// One row of a folder's command table. The interpreter runs it, and the content checker and the command reference
/// are made from it. Its manager is looked up in the scene each time, and may be absent.
/// </summary>
public sealed record Keyword
{
    public const string True = "TRUE";
    public const string False = "FALSE";

    Keyword(string names, Takes takes, Answers answers, string description)
    {
        Names = names.Split('|');
        Takes = takes;
        Answers = answers;
        Description = description;
        NeedsValue = !takes.MayBeEmpty;
    }

    /// <summary>The keyword, then its aliases.</summary>
    public IReadOnlyList<string> Names { get; }

    public string Name => Names[0];

    public Takes Takes { get; }

    public Answers Answers { get; }

    public string Description { get; }

    /// <summary>Without a value, such a command is logged and changes nothing.</summary>
    public bool NeedsValue { get; private init; }

    public bool IsRefusedInCompetition { get; private init; }

    /// <summary>
    /// Whether it only reads, a getter or a test that changes nothing, and so may stand in brackets in a text. A text
    /// may come from a room's server, and being shown must not change the game.
    /// </summary>
    public bool OnlyReads => Answers is Answers.Verdict or Answers.Value && !HasEffects;

    bool HasEffects { get; init; }

    public bool HasHandler => Handler is not null;

    bool IsMixedCase { get; init; }

    /// <summary>Gives null for <see cref="PlainAnswer"/>.</summary>
    Func<Scene, string, string?>? Handler { get; init; }

    /// <summary>An action that lets its list go on. Aliases follow the name, each after a "|".</summary>
    public static Keyword Command(string names, Takes takes, string description) =>
        new(names, takes, Answers.True, description);

    /// <summary>An action that answers false, and so can only be the last of its list.</summary>
    public static Keyword LastCommand(string names, Takes takes, string description) =>
        new(names, takes, Answers.False, description);

    /// <summary>An action that answers its own value.</summary>
    public static Keyword EchoCommand(string names, Takes takes, string description) =>
        new(names, takes, Answers.Echo, description);

    public static Keyword Check(string names, Takes takes, string description) =>
        new(names, takes, Answers.Verdict, description);

    public static Keyword Getter(string names, Takes takes, string description) =>
        new(names, takes, Answers.Value, description);

    /// <summary>It answers "True" and "False", which shows where a text holds it in brackets.</summary>
    public Keyword MixedCase() => this with { IsMixedCase = true };

    /// <summary>A test that acts as well, which no text may run.</summary>
    public Keyword AlsoActs() => this with { HasEffects = true };

    /// <summary>Its manager gives an empty value a meaning.</summary>
    public Keyword MayBeEmpty() => this with { NeedsValue = false };

    /// <summary>A room's quests come from outside, and must not reach the player's files or browser.</summary>
    public Keyword NotInCompetition() => this with { IsRefusedInCompetition = true };

    public Keyword Does(Action<Scene, string> act) => HandledBy((scene, value) =>
    {
        act(scene, value);
        return null;
    });

    public Keyword Does<T>(Action<T, string> act) where T : class => Does((scene, value) =>
    {
        if (scene.Find<T>() is { } manager)
            act(manager, value);
    });

    public Keyword Does<T>(Action<T> act) where T : class => Does<T>((manager, _) => act(manager));

    public Keyword DoesNothing() => HandledBy((_, _) => null);

    public Keyword Tests<T>(Func<T, string, bool> test) where T : class =>
        HandledBy((scene, value) => scene.Find<T>() is { } manager && test(manager, value) ? True : null);

    /// <summary>Tests whether a figure lies in the range that the value gives.</summary>
    public Keyword InRange<T>(Func<T, int> figure) where T : class => HandledBy((scene, value) =>
        value.StringToMinMaxInt() is not { } range ? ReportBadRange(scene, value)
        : scene.Find<T>() is { } manager && range.Contains(figure(manager)) ? True : null);

    /// <inheritdoc cref="InRange{T}(Func{T, int})"/>
    public Keyword InRange<T>(Func<T, float> figure) where T : class => HandledBy((scene, value) =>
        value.StringToMinMaxFloat() is not { } range ? ReportBadRange(scene, value)
        : scene.Find<T>() is { } manager && range.Contains(figure(manager)) ? True : null);

    public Keyword Gets<T>(Func<T, string, string> get) where T : class =>
        HandledBy((scene, value) => scene.Find<T>() is { } manager ? get(manager, value) : null);

    public Keyword Gets<T>(Func<T, string> get) where T : class => Gets<T>((manager, _) => get(manager));

    /// <summary>What an action always answers, and what any keyword answers when its manager is absent.</summary>
    public string PlainAnswer(string value) => Answers switch
    {
        Answers.Echo => value,
        Answers.True => IsMixedCase ? bool.TrueString : True,
        _ => IsMixedCase ? bool.FalseString : False,
    };

    internal string Run(Scene scene, string value) => Handler?.Invoke(scene, value) switch
    {
        null => PlainAnswer(value),
        True when IsMixedCase => bool.TrueString,
        var answer => answer,
    };

    Keyword HandledBy(Func<Scene, string, string?> handler) => this with { Handler = handler };

    string? ReportBadRange(Scene scene, string value)
    {
        scene.App.Log.Warn($"{Name} needs a range of two numbers, not \"{value}\".");
        return null;
    }
}
