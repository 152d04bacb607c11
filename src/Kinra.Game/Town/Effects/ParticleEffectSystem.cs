/*
 * Keeps each registered effect on its own child object and shows or hides it by switching that
 * child on or off. An effect must be registered before it can be enabled; other IDs are ignored.
 * Since the effects are children of this object, moving it over the player each frame carries them
 * all along.
 */
using System.Numerics;
using Kinra.Engine.World;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>Switches the named particle effects, which play over the player's head.</summary>
public sealed class ParticleEffectSystem(SceneObject player) : Component, IParticleEffects
{
    static readonly Vector3 Overhead = new(0, 2.1f, 0);

    readonly Dictionary<string, Entry> effects = [];

    public void Register(string effectID, ParticleEffect effect)
    {
        Object.CreateChild(effectID).Add(effect).Object.Active = false;
        effects[effectID.ToID()] = new Entry(effect);
    }

    public bool IsOn(string effectID) => Find(effectID)?.Effect.IsActive == true;

    /// <summary>Reads "ID" to switch an effect on for good, or "ID,SECONDS" for that many real seconds.</summary>
    public void EnableParticle(string text)
    {
        if (text.SplitStringComma() is not [var id, .. var rest] || Find(id) is not { } entry)
            return;

        entry.Effect.Object.Active = true;
        entry.Effect.Play();
        if (rest is [var seconds, ..])
            Run(() => SwitchOffAfter(entry, seconds.StringToFloat()));
        else
            entry.IsPermanent = true;
    }

    public void DisableParticle(string effectID)
    {
        if (Find(effectID) is { } entry)
            entry.Effect.Object.Active = entry.IsPermanent = false;
    }

    protected override void OnLateUpdate() => Object.LocalPosition = player.Position + Overhead;

    Entry? Find(string effectID) => effects.GetValueOrDefault(effectID.ToID());

    async Task SwitchOffAfter(Entry entry, float seconds)
    {
        await Wait.Real(seconds);
        // Only a permanent effect outlasts the timer: true & true stays on, true & false goes off.
        // An effect disabled during the wait stays off, since false & anything is false.
        entry.Effect.Object.Active &= entry.IsPermanent;
    }

    sealed record Entry(ParticleEffect Effect)
    {
        public bool IsPermanent { get; set; }
    }
}
