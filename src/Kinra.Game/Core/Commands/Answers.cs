namespace Kinra.Game.Core;

/// <summary>What a keyword answers. A list goes on only after an answer that reads as true.</summary>
public enum Answers
{
    /// <summary>True, with or without its manager.</summary>
    True,

    /// <summary>False even when it has done its work, so it ends the list that it stands in.</summary>
    False,

    /// <summary>Its own value, so it ends its list unless that value reads as true.</summary>
    Echo,

    /// <summary>Whether its test holds; false without its manager.</summary>
    Verdict,

    /// <summary>A value to show in a text; "FALSE" without its manager.</summary>
    Value,
}
