using System.Numerics;
using Kinra.Engine.Platform;
using Kinra.Engine.Scenes;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>
/// A scene's interface. Bindings and animations run every frame; layout and painting happen only when someone
/// looks or points, so a game without a window pays for neither.
/// </summary>
public sealed class Canvas : Component
{
    const float DesignHeight = 960;
    const float NarrowestWidth = 540;

    readonly ViewStack root;
    readonly PointerInput pointer;
    readonly KeyboardInput keyboard;
    readonly List<SKRectI> repainted = [];
    SKBitmap? pixels;
    Painter? painter;
    SKSizeI screenSize;
    SKRectI area;

    public Canvas()
    {
        root = new RootStack(this);
        keyboard = new KeyboardInput(this);
        pointer = new PointerInput(this);
    }

    /// <summary>Raised for every named event, after the views have followed it.</summary>
    public event Action<string>? Sent;

    /// <summary>Raised for every control that the player activates, before it acts.</summary>
    public event Action<Control>? Activated;

    /// <summary>The size in units: 960 high and 540 to 720 wide, or higher still on a very narrow screen.</summary>
    public SKSize Size { get; private set; }

    /// <summary>Pixels to a unit.</summary>
    public float Density { get; private set; }

    public Widget Root => root;

    public PictureLibrary Pictures => field ??= PictureLibrary.Of(App);

    /// <summary>The interface as of the last <see cref="Paint"/>: premultiplied BGRA, the size of the game's area.</summary>
    public SKBitmap Pixels => pixels ?? throw new InvalidOperationException("The canvas has not been painted.");

    /// <summary>The control that takes the keys.</summary>
    public Control? Focus
    {
        get => keyboard.Focus;
        set => keyboard.Focus = value;
    }

    public bool IsTyping => Focus is TextField;

    public Cursor Cursor => pointer.Cursor;

    /// <summary>Whether a view covers the whole screen, so that the world need not be drawn.</summary>
    public bool HidesWorld => root.Views.Any(static view => view.Covers);

    /// <summary>Whether a view takes all input.</summary>
    public bool HasModalView => root.Views.Any(static view => view is { IsModal: true, IsShown: true });

    /// <summary>Whether a view on a layer under the given one takes all input.</summary>
    public bool HasModalViewUnder(Layer layer) =>
        root.Views.Any(view => view is { IsModal: true, IsShown: true } && view.Layer < layer);

    /// <summary>Whether a view on a layer over the given one takes all input.</summary>
    public bool HasModalViewOver(Layer layer) =>
        root.Views.Any(view => view is { IsModal: true, IsShown: true } && view.Layer > layer);

    internal Damage Damage { get; } = new();

    /// <summary>Adds a view, which stays hidden until it is shown.</summary>
    public T Add<T>(T view) where T : View => root.Push(view);

    public void Remove(View view) => root.Drop(view);

    public View? FindView(string name) =>
        root.Tree().OfType<View>().FirstOrDefault(view => view.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Sends a named event, which shows and hides the views that listen for it.</summary>
    public void Send(string name)
    {
        foreach (var view in root.Tree().OfType<View>().ToArray())
        {
            if (view.Cues.TryGetValue(name, out var shown))
                view.SetShown(shown);
        }
        Sent?.Invoke(name);
    }

    /// <summary>Turns a pixel of the whole screen into a point of the canvas.</summary>
    public Vector2 ToUnits(Vector2 screenPoint) => (screenPoint - new Vector2(area.Left, area.Top)) / Density;

    public Vector2 ToPixels(Vector2 canvasPoint) => canvasPoint * Density + new Vector2(area.Left, area.Top);

    /// <summary>Brings bindings and layout up to date, so that <see cref="Widget.Bounds"/> can be trusted.</summary>
    public void Settle()
    {
        FitScreen();
        root.Refresh(0);
        root.Arrange(SKRect.Create(Size), Align.Stretch, Align.Stretch);
    }

    /// <summary>As <see cref="Settle"/>, but a fault of the game's bindings is reported, not thrown.</summary>
    public void SettleGuarded() => App.Guard(this, static canvas => canvas.Settle());

    /// <summary>What the pointer would land on at a point of the canvas; null where it would reach the world.</summary>
    public Widget? WidgetAt(Vector2 canvasPoint) => root.HitTest(canvasPoint);

    /// <summary>
    /// Whether a press at a pixel of the screen now would go nowhere, as the second click of a double click whose
    /// first closed or changed what was under it.
    /// </summary>
    public bool IgnoresPressAt(Vector2 screenPoint) => pointer.IsEchoAt(ToUnits(screenPoint));

    /// <summary>Brings <see cref="Pixels"/> up to date, and gives the rectangles that changed.</summary>
    public IReadOnlyList<SKRectI> Paint()
    {
        SettleGuarded();
        var whole = SKRect.Create(area.Size);
        var isNew = painter is null;
        if (isNew)
        {
            pixels = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            painter = new Painter(new SKCanvas(pixels), Density, Pictures);
            Damage.Add(whole);
        }

        root.Track(new Pose(Density, Vector2.Zero), whole, Damage, clipMoved: isNew);
        Damage.Drain(whole, repainted);
        App.Guard(this, static canvas => canvas.Repaint());
        return repainted;
    }

    /// <summary>The game's area as the player sees it, world and interface. The caller disposes it.</summary>
    public SKImage Capture()
    {
        Paint();
        using var surface = SKSurface.Create(Pixels.Info);
        surface.Canvas.Clear(Tone.Periwinkle.Pale);
        using (var world = App.Host.Screen.CaptureWorld())
        {
            if (world is not null)
                surface.Canvas.DrawImage(world, Pixels.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        }
        using var face = SKImage.FromBitmap(Pixels);
        surface.Canvas.DrawImage(face, 0, 0, SKSamplingOptions.Default);

        // Whoever shows the pixels has not heard of these changes yet.
        foreach (var changed in repainted)
            Damage.Add(changed);
        return surface.Snapshot();
    }

    internal void Announce(Control control) => Activated?.Invoke(control);

    protected internal override void OnCreate()
    {
        FitScreen();
        Scene.Input.Interface = Route;
    }

    protected internal override void OnLateUpdate()
    {
        FitScreen();
        root.Refresh(Time.RealDelta);
        keyboard.DropLostFocus();
    }

    protected internal override void OnDestroy() => ReleasePixels();

    bool Route(InputEvent input)
    {
        Settle();
        return input switch
        {
            PointerEvent moved => pointer.Handle(moved, ToUnits(moved.Position)),
            WheelEvent wheel => pointer.Turn(ToUnits(wheel.Position), wheel.Notches),
            KeyEvent key => keyboard.Handle(key),
            TextEvent typed => keyboard.Type(typed.Text),
            _ => false,
        };
    }

    void Repaint()
    {
        var target = painter!.Canvas;
        foreach (var changed in repainted)
        {
            target.RestoreToCount(1);
            target.Save();
            target.ClipRect(changed);
            target.Clear();
            root.Paint(painter, changed);
        }
    }

    void FitScreen()
    {
        var screen = App.Host.Screen;
        if (screen.Size == screenSize && Density > 0)
            return;

        screenSize = screen.Size;
        screen.Viewport = area = Letterbox.Of(screenSize);
        Density = Math.Min(area.Height / DesignHeight, area.Width / NarrowestWidth);
        Size = new SKSize(area.Width / Density, area.Height / Density);
        ReleasePixels();
    }

    void ReleasePixels()
    {
        painter?.Canvas.Dispose();
        painter?.Dispose();
        pixels?.Dispose();
        (painter, pixels) = (null, null);
    }

    sealed class RootStack(Canvas canvas) : ViewStack
    {
        public override Canvas Canvas => canvas;

        public override bool IsOnScreen => true;
    }
}
