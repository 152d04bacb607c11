namespace Kinra.Game.Core;

public interface ICoinSpawners
{
    /// <summary>
    /// Sends coins to the top bar, where each applies its stat's rule. False if no coin will arrive, because the spawner
    /// is absent or switched off.
    /// </summary>
    bool Spawn(string spawnerID, int count);
}

public interface IParticleEffects
{
    /// <summary>Switches an effect on: "ID", or "ID,SECONDS".</summary>
    void EnableParticle(string effect);
}

public interface IPedestrianPopulation
{
    /// <summary>Tops the streets up for the time of day.</summary>
    void CheckPedestrian();
}

public interface IUnlockMenu
{
    void ShowUnlockMenu();
}
