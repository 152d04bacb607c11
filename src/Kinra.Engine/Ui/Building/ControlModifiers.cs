namespace Kinra.Engine.Ui;

/// <summary>Says how a control behaves. Each call gives the control back.</summary>
public static class ControlModifiers
{
    extension(TextField input)
    {
        public TextField OnChange(Action<string> action) => input.Set(f => f.Changed += action);

        public TextField OnSubmit(Action<string> action) => input.Set(f => f.Submitted += action);

        public TextField MaxLength(int length) => input.Set(f => f.MaxLength = length);

        public TextField Accepting(Func<char, bool> accepts) => input.Set(f => f.Accepts = accepts);

        /// <summary>Keeps the field and a value equal, whichever of them changes.</summary>
        public TextField Bind(Func<string> read, Action<string> write) =>
            input.OnChange(write).Set(f => f.EachFrame(() => f.Text = read()));
    }

    public static ProgressBar Gliding(this ProgressBar bar) => bar.Set(static b => b.Glides = true);

    public static Slider Step(this Slider slider, float step) => slider.Set(s => s.Step = step);
}
