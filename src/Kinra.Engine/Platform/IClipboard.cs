/*
 * Reaches the clipboard's text through one property for reading and writing.
 */
namespace Kinra.Engine.Platform;

public interface IClipboard
{
    string Text { get; set; }
}
