namespace Kinra.Engine.Ui;

/// <summary>The order of views, from the bottom up. Within a layer, the view shown last is on top.</summary>
public enum Layer
{
    /// <summary>Labels that follow things in the world.</summary>
    World,

    /// <summary>Buttons and notes that float over the world.</summary>
    Hud,
    TopBar,

    /// <summary>What flies to the top bar: over it, and under everything that opens over the town.</summary>
    Coins,
    Phone,

    /// <summary>Screens that the player opens or works through, such as a profile or a report.</summary>
    Screen,
    Quest,

    /// <summary>Questions that a quest or a screen brings up.</summary>
    Prompt,
    Effects,
    Tutorial,
    Menu,
    BlackScreen,

    /// <summary>Chapter cards and the like, which show over a black screen.</summary>
    Card,
    Loading,
    Alert,
    Debug,

    /// <summary>The list of an open drop-down.</summary>
    Popup,
}
