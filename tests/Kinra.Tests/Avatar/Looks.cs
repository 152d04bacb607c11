/*
 * Gives the portrait tests a small scene to drive: commands go in through Do, and the results are
 * read back from tags, the catalogue and the selection. The owner must dispose it, which disposes
 * the scene beneath.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Avatar;

/// <summary>A booted game with the player's portrait, its screens and nothing else of the town.</summary>
sealed class Looks : IDisposable
{
    readonly TestScene test = TestGame.Bare(AvatarWiring.Add);

    public Scene Scene => test.Scene;

    public CharacterPortraitManager Portraits => Scene.Get<CharacterPortraitManager>();

    public PortraitManager Catalogue => Portraits.Catalogue;

    public PortraitSelection Selection => Scene.Get<PortraitSelection>();

    /// <summary>
    /// Lower-cased, so that tests compare items and not the spelling a command used.
    /// </summary>
    public string PlayerPortrait => Scene.Send("GETTAGVALUE", "PlayerPortraitID").ToLowerInvariant();

    /// <summary>
    /// Runs one frame after the commands, so components have had an update before the test looks at
    /// them.
    /// </summary>
    public void Do(string commands)
    {
        Scene.SendList(commands);
        test.Frame();
    }

    public void Wear(string portraitID) => Do($"SETTAGVALUE:PlayerPortraitID,{portraitID}");

    public List<string> Unlocked(FeatureType type) =>
        [.. Catalogue[type].UnlockedItems.Select(item => item.ResourceID)];

    public List<string> AllowedRandomly(string tag) =>
        [.. Scene.Send("GETTAGVALUE", tag).SplitStringComma().Select(id => id.Trim().ToLowerInvariant())];

    public void Dispose() => test.Dispose();
}
