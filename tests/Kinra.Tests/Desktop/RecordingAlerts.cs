using Kinra.Desktop;

namespace Kinra.Tests.Desktop;

/// <summary>Keeps what the game would show in a message box.</summary>
sealed class RecordingAlerts : IAlertBox
{
    public List<string> Shown { get; } = [];

    public void Show(string sentence) => Shown.Add(sentence);
}
