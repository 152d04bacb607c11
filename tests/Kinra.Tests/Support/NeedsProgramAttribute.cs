namespace Kinra.Tests.Support;

/// <summary>A test that needs outside programs. It is skipped where one is missing, but never in CI.</summary>
sealed class NeedsProgramAttribute : FactAttribute
{
    public NeedsProgramAttribute(params string[] programs)
    {
        if (Environment.GetEnvironmentVariable("CI") is null && programs.FirstOrDefault(IsMissing) is { } missing)
            Skip = $"Needs {missing}, which scripts/test installs.";
    }

    static bool IsMissing(string program) => !(Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Join(folder, program)) || File.Exists(Path.Join(folder, program + ".exe")));
}
