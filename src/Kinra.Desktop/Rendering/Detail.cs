namespace Kinra.Desktop.Rendering;

/// <summary>What a quality level draws.</summary>
/// <param name="ShadowMapSize">0 for no shadows from the sun.</param>
/// <param name="SmoothsMovers">Whether the edges of what moves are smoothed, as those of what stands always are.</param>
/// <param name="ShadesNooks">Whether corners and crevices are darkened.</param>
sealed record Detail(int ShadowMapSize, bool SmoothsMovers, bool ShadesNooks)
{
    static readonly Detail[] Levels =
    [
        new(ShadowMapSize: 0, SmoothsMovers: false, ShadesNooks: false),
        new(ShadowMapSize: 4096, SmoothsMovers: true, ShadesNooks: false),
        new(ShadowMapSize: 6144, SmoothsMovers: true, ShadesNooks: true),
    ];

    public bool HasShadows => ShadowMapSize > 0;

    public static Detail Of(int quality) => Levels[Math.Clamp(quality, 0, Levels.Length - 1)];
}
