namespace Kinra.Engine.Scenes;

/// <summary>A component whose scene is not ready for the player until it has finished.</summary>
public interface ISceneStartup
{
    bool IsFinished { get; }
}
