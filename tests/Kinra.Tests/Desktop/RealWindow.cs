namespace Kinra.Tests.Desktop;

/// <summary>
/// The tests that play the real program. Its software rendering takes the whole machine, so they run by themselves,
/// and the timed tests beside them are not slowed down.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Name = "Real window";
}
