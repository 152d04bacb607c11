using System.Numerics;
using Kinra.Engine.Timing;

namespace Kinra.Engine.Ui;

public enum Transition
{
    None,
    Fade,
    Pop,
    Rise,
    Slide,
}

/// <summary>A named part of the interface that eases in and out in real time. It starts hidden.</summary>
public class View : Widget
{
    float progress;

    public View(string name, Layer layer = Layer.World)
    {
        Name = name;
        Layer = layer;
        Visible = false;
    }

    /// <summary>Raised as the view begins to appear.</summary>
    public event Action? Showing;

    /// <summary>Raised when the view has fully appeared.</summary>
    public event Action? Shown;

    public event Action? Hiding;

    public event Action? Hidden;

    public Layer Layer { get; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsShown { get; private set; }

    public bool IsInTransition { get; private set; }

    /// <summary>Whether the view takes all input from what lies beneath it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Whether the view paints over all that lies beneath it.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Whether what lies beneath the view is dimmed.</summary>
    public bool HasScrim { get; set; }

    /// <summary>If set, the scrim leaves this layer and those above it lit.</summary>
    public Layer? ScrimUnder { get; set; }

    /// <summary>From 0 to 1: how much of the usual dimming the scrim has.</summary>
    public float ScrimStrength { get; set; } = 1;

    /// <summary>The name of one control beneath a modal view that stays within reach.</summary>
    public string? Spared { get; set; }

    public Transition Transition { get; set; } = Transition.Fade;

    public float TransitionSeconds { get; set; } = Theme.TransitionSeconds;

    public Action? Escape { get; set; }

    public Action? Enter { get; set; }

    /// <summary>If set, the view shows exactly while this holds.</summary>
    public Func<bool>? ShownCondition { get; set; }

    /// <summary>Keeps a view hidden although its condition holds.</summary>
    public bool IsSuppressed { get; set; }

    /// <summary>From 0, hidden, to 1, shown.</summary>
    internal float Presence => Ease.Out(progress);

    internal Dictionary<string, bool> Cues { get; } = [];

    internal override bool Covers => IsOpaque && IsShown && !IsInTransition;

    protected override bool IsSolid => (IsModal && Spared is null) || base.IsSolid;

    public void Show() => Show(instant: false);

    public void Hide() => Hide(instant: false);

    public void Show(bool instant) => SetShown(true, instant);

    public void Hide(bool instant) => SetShown(false, instant);

    public void SetShown(bool shown, bool instant = false)
    {
        if (shown != IsShown)
        {
            IsShown = shown;
            IsInTransition = true;
            if (shown)
            {
                (Parent as ViewStack)?.Raise(this);
                Pose();
                Visible = true;
            }
            (shown ? Showing : Hiding)?.Invoke();
        }
        if (instant || Transition == Transition.None || !IsOnScreen)
            Finish();
    }

    internal bool Spares(Widget widget) => widget is Control && widget.Name == Spared;

    internal void FollowCondition()
    {
        if (ShownCondition is not null && (!IsSuppressed && ShownCondition()) != IsShown)
            SetShown(!IsShown);
    }

    internal override void Refresh(float seconds)
    {
        FollowCondition();
        if (IsShown)
            base.Refresh(seconds);
        else if (Visible)
            Animate(seconds); // A leaving view keeps its last look: the data behind it may be gone already.
    }

    internal override Widget? HitTest(Vector2 parentPoint) =>
        !IsShown ? null : base.HitTest(parentPoint) ?? (Blocks(parentPoint) ? this : null);

    protected override void Animate(float seconds)
    {
        if (!IsInTransition)
            return;

        progress += (IsShown ? seconds : -seconds) / Math.Max(TransitionSeconds, 0.001f);
        if (IsShown ? progress >= 1 : progress <= 0)
            Finish();
        else
            Pose();
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            Finish();
    }

    bool Blocks(Vector2 point) => IsModal && Parent is ViewStack { Parent: null } root
        && (Spared is null || !root.VisibleTree().Any(widget => Spares(widget) && widget.Bounds.Contains(point.X, point.Y)));

    void Finish()
    {
        if (!IsInTransition)
            return;

        IsInTransition = false;
        progress = IsShown ? 1 : 0;
        Pose();
        Visible = IsShown;
        (IsShown ? Shown : Hidden)?.Invoke();
    }

    void Pose()
    {
        var away = 1 - Presence;
        Opacity = Transition == Transition.Fade ? Ease.InOut(progress) : Math.Min(progress * 2, 1);
        Scale = Transition == Transition.Pop ? 1 - 0.1f * (1 - Ease.OutBack(progress)) : 1;
        Shift = Transition switch
        {
            Transition.Rise => new Vector2(0, 160 * away),
            Transition.Slide => new Vector2(120 * away, 0),
            _ => Vector2.Zero,
        };
    }
}
