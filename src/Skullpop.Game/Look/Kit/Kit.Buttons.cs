namespace Skullpop.Game.Look;

partial class Kit
{
    /// <summary>Steel, for everything but the main action. <paramref name="name"/> is how a driver finds it.</summary>
    public static KitButton Button(string name, Phrase text, Action? onClick) => Worded(name, Palette.Steel, text, onClick);

    /// <summary>Amber, for a screen's one main action.</summary>
    public static KitButton MainButton(string name, Phrase text, Action? onClick) => Worded(name, Palette.Amber, text, onClick);

    /// <summary>Rust, for what destroys.</summary>
    public static KitButton DangerButton(string name, Phrase text, Action? onClick) => Worded(name, Palette.Rust, text, onClick);

    /// <summary>A button whose face is a row of anything, such as only a price.</summary>
    public static KitButton CustomButton(string name, Color tone, Action? onClick, params ReadOnlySpan<SceneObject?> content) =>
        new KitButton(name, tone, onClick, Ui.Row(content)).High(60).AtLeast(128);

    public static KitButton IconButton(string name, string icon, Action? onClick) =>
        new KitButton(name, Palette.Steel, onClick, Ui.Stack(new Picture(icon))).Padded(new Insets(8, 7, 8, 11)).Sized(56);

    /// <summary>An icon over a word: menus and upright tabs.</summary>
    public static KitButton TileButton(string name, string icon, Phrase text, Action? onClick)
    {
        var label = Text(text).Bold().Outlined().High(26);
        return new KitButton(name, Palette.Steel, onClick, Ui.Column(new Picture(icon).Grow(), label).Gap(0), label)
            .Padded(new Insets(6, 8, 6, 11)).Sized(128, 104);
    }

    /// <summary>One of a row of tabs; set <see cref="KitButton.Selected"/> on the chosen one.</summary>
    public static KitButton Tab(string name, Phrase text, Action? onClick) => Button(name, text, onClick).High(56).Grow();

    public static KitButton CloseButton(Action onClick) => IconButton("Close", Icon.Close, onClick);

    public static KitButton BackButton(Action onClick) => IconButton("Back", Icon.Back, onClick).Wide(80);

    public static KitButton HomeButton(Action onClick) => IconButton("Home", Icon.Home, onClick).Wide(80);

    public static KitButton HelpButton(Action onClick) => IconButton("Help", Icon.Help, onClick).Sized(48);

    /// <summary>Makes anything a button: a card, a building, a row. The children are stacked, and swell under the pointer.</summary>
    public static Button Tappable(string name, Action? onClick, params ReadOnlySpan<SceneObject?> children) =>
        new Swelling(onClick, Ui.Stack(children).Named("Face")).Named(name);

    /// <summary>A dialog's buttons, side by side and equally wide.</summary>
    public static Node Actions(params ReadOnlySpan<SceneObject> buttons)
    {
        var row = Ui.Row().Named("Actions").Gap(16);
        foreach (var button in buttons)
            row.Add(button.Grow());
        return row;
    }

    public static Toggle CheckBox(string name, Action<bool>? onChange) => new Check(onChange).Named(name);

    public static Lever Switch(string name, Action<bool>? onChange) => new Lever(Hollow(24), onChange).Named(name);

    public static TextField TextField(string name, Phrase placeholder, int limit) =>
        new TextField(Heading().Left(), Text(placeholder).Left().Colored(Palette.Fog)) { Limit = limit }
            .Named(name).Having(Hollow()).Padded(16, 0).High(56);

    static KitButton Worded(string name, Color tone, Phrase text, Action? onClick)
    {
        var label = Heading(text).Wrapped();
        return new KitButton(name, tone, onClick, Ui.Row(label).Gap(10), label).High(60).AtLeast(128);
    }

    sealed class Swelling : Button
    {
        const float Swell = 3;

        readonly Node face;

        public Swelling(Action? onClick, Node face) : base(onClick) => Node.AsStack(this.face = face);

        protected override void OnStateChanged()
        {
            if (!Node.Active)
            {
                face.Scale = Vector2.One;
                return;
            }
            // A fixed number of units, so that a wide row swells no further than a small card.
            var step = 2 * Swell / MathF.Max(64, MathF.Max(Node.Size.X, Node.Size.Y));
            face.Scaled(State switch { ButtonState.Hover => 1 + step, ButtonState.Pressed => 1 - step, _ => 1 });
        }
    }

    sealed class Check : Toggle
    {
        readonly Picture mark = Image(Icon.Check, 40).Hidden();
        readonly Box frame = Hollow(8);

        public Check(Action<bool>? onChange) : base(onChange)
        {
            Node.Having(frame).Sized(48).Add(mark);
            OnStateChanged();
        }

        protected override void OnStateChanged() =>
            (mark.Node.Shown, frame.Edge) = (IsOn, State == ButtonState.Rest ? Palette.Fog : Palette.Bone);
    }
}
