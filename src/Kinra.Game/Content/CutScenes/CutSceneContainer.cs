namespace Kinra.Game.Content;

/// <summary>A few captioned pictures that the player taps through.</summary>
/// <param name="Consequences">The commands that run when it ends.</param>
public sealed record CutSceneContainer(
    string CutSceneID, IReadOnlyList<CutSceneSlide> Slides, string Consequences = "");

/// <param name="Sound">The sounds or music that start with the slide, by ID.</param>
public sealed record CutSceneSlide(string ImageID, string Caption, string Sound = "");
