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

/// <summary>As <see cref="NeedsProgramAttribute"/>, for a table of cases.</summary>
sealed class NeedsProgramTheoryAttribute : TheoryAttribute
{
    public NeedsProgramTheoryAttribute(params string[] programs) => Skip = new NeedsProgramAttribute(programs).Skip;
}
