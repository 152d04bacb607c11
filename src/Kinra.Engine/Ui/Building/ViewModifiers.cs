namespace Kinra.Engine.Ui;

/// <summary>Says how a view behaves. Each call gives the view back.</summary>
public static class ViewModifiers
{
    extension<T>(T view) where T : View
    {
        public T ShownWhen(Func<bool> condition) => view.Set(v => v.ShownCondition = condition);

        /// <summary>Shows the view whenever the canvas is sent the event of that name.</summary>
        public T ShownOn(string eventName) => view.Set(v => v.Cues[eventName] = true);

        public T HiddenOn(string eventName) => view.Set(v => v.Cues[eventName] = false);

        public T OnShown(Action action) => view.Set(v => v.Shown += action);

        public T OnHidden(Action action) => view.Set(v => v.Hidden += action);

        public T OnEscape(Action action) => view.Set(v => v.Escape = action);

        public T HideOnEscape() => view.OnEscape(view.Hide);

        public T OnEnter(Action action) => view.Set(v => v.Enter = action);

        public T Transition(Transition kind, float seconds = Theme.TransitionSeconds) =>
            view.Set(v => (v.Transition, v.TransitionSeconds) = (kind, seconds));

        /// <summary>Leaves the control of that name within reach, though it lies beneath this modal view.</summary>
        public T Sparing(string control) => view.Set(v => v.Spared = control);

        /// <summary>Leaves a layer, and those above it, undimmed.</summary>
        public T ScrimUnder(Layer layer) => view.Set(v => v.ScrimUnder = layer);
    }
}
