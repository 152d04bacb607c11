namespace Kinra.Game.Core;

/// <summary>What a game scene is for. Every mode but the story starts afresh each time.</summary>
public enum GameMode
{
    Story,
    Tutorial,
    Lesson,
    Competition,
}
