/*
 * Makes labels in six text styles. Fixed text is set once; a function starts with an empty label
 * and goes through Showing, which reads it in each frame on screen and sets the text when it
 * changes. With a format, the raw value is what is compared, so equal values are not formatted
 * again.
 */
namespace Kinra.Engine.Ui;

public static partial class Widgets
{
    /// <summary>
    /// Labels of one kind share their style object. FontSize and Weight give a label a changed
    /// copy, so the others keep theirs.
    /// </summary>
    static readonly TextStyle TitleStyle = new(40, Weight.ExtraBold);
    static readonly TextStyle AmountStyle = new(34, Weight.ExtraBold);
    static readonly TextStyle HeadingStyle = new(22, Weight.ExtraBold);
    static readonly TextStyle ProseStyle = new(24, Weight.SemiBold);
    /// <summary>
    /// Names no weight, so it takes the default of TextStyle.
    /// </summary>
    static readonly TextStyle LabelStyle = new(20);
    static readonly TextStyle CaptionStyle = new(18, Weight.SemiBold);

    public static Label Title(string text) => new(TitleStyle) { Text = text };

    /// <summary>
    /// The text stays empty until the watch first runs.
    /// </summary>
    public static Label Title(Func<string> text) => Title("").Showing(text);

    public static Label Amount(string text) => new(AmountStyle) { Text = text };

    public static Label Amount(Func<string> text) => Amount("").Showing(text);

    /// <inheritdoc cref="Label{T}"/>
    public static Label Amount<T>(Func<T> value, Func<T, string> format) => Amount("").Showing(value, format);

    public static Label Heading(string text) => new(HeadingStyle) { Text = text };

    public static Label Heading(Func<string> text) => Heading("").Showing(text);

    /// <inheritdoc cref="Label{T}"/>
    public static Label Heading<T>(Func<T> value, Func<T, string> format) => Heading("").Showing(value, format);

    public static Label Prose(string text) => new(ProseStyle) { Text = text };

    public static Label Prose(Func<string> text) => Prose("").Showing(text);

    public static Label Label(string text) => new(LabelStyle) { Text = text };

    public static Label Label(Func<string> text) => Label("").Showing(text);

    /// <summary>Shows a value, which is formatted only when it changes.</summary>
    public static Label Label<T>(Func<T> value, Func<T, string> format) => Label("").Showing(value, format);

    /// <summary>
    /// Captions are the one kind here that brings its own colour; a later Color call replaces it.
    /// </summary>
    public static Label Caption(string text) => new(CaptionStyle) { Text = text, Color = Theme.Secondary };

    /// <summary>
    /// Built on the fixed form, so it gets the same style and secondary colour.
    /// </summary>
    public static Label Caption(Func<string> text) => Caption("").Showing(text);

    /// <inheritdoc cref="Label{T}"/>
    public static Label Caption<T>(Func<T> value, Func<T, string> format) => Caption("").Showing(value, format);
}
