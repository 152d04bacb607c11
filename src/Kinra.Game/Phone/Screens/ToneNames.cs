using Kinra.Engine.Ui;

namespace Kinra.Game.Phone.Screens;

static class ToneNames
{
    /// <summary>The tone that the phone's data names; periwinkle for any other name.</summary>
    public static Tone Named(string name) => name switch
    {
        "Pink" => Tone.Pink,
        "Mint" => Tone.Mint,
        "Gold" => Tone.Gold,
        _ => Tone.Periwinkle,
    };
}
