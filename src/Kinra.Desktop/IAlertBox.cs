namespace Kinra.Desktop;

/// <summary>
/// Where the player reads why the game stops. Started from an icon, the game has no console that anyone sees.
/// </summary>
interface IAlertBox
{
    void Show(string sentence);
}
