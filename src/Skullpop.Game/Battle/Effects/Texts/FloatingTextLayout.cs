namespace Skullpop.Game.Battle;

/// <summary>
/// Places the scene's floating texts every frame, so that each can be read: all of it is in view, a new one pushes older ones up,
/// and one that has been pushed too far makes way.
/// </summary>
sealed class FloatingTextLayout : Component
{
    const float HighestLift = 1.25f;
    const float ScreenMargin = 0.2f;
    const float Gap = 0.01f;

    readonly List<FloatingText> texts = [];
    readonly List<Rect> taken = [];

    public static FloatingTextLayout Current
    {
        get
        {
            if (Instances.Get<FloatingTextLayout>() is not { } layout)
                Instances.Set(layout = Scenes.Add(new FloatingTextLayout()));
            return layout;
        }
    }

    // After the camera has moved.
    protected override int Order => 10;

    public void Add(FloatingText text)
    {
        texts.Remove(text);
        var place = 0;
        while (place < texts.Count && texts[place].Rank > text.Rank)
            place++;
        texts.Insert(place, text);
    }

    protected override void OnLateUpdate()
    {
        texts.RemoveAll(static text => !text.Lettering.Active);
        taken.Clear();
        var view = Camera.Main?.View.Inset(ScreenMargin);
        foreach (var text in texts)
            Place(text, view);
    }

    void Place(FloatingText text, Rect? inView)
    {
        var origin = text.Node.Position + text.Wish;
        var whole = text.Room.Union(text.Headroom ?? text.Room);
        if (inView is { } view)
            origin.X = Math.Clamp(origin.X, view.Left - whole.Left, view.Right - whole.Right);

        var room = whole.Moved(origin.X, origin.Y);
        while (FirstInTheWay(room.Moved(0, text.Lift)) is { } other)
            text.Lift = other.Top + Gap - room.Bottom;
        if (text.Lift > HighestLift)
        {
            text.Lettering.Hide();
            return;
        }

        origin.Y += text.Lift;
        text.Lettering.Position = origin - text.Node.Position;
        taken.Add(text.Room.Moved(origin.X, origin.Y));
        if (text.Headroom is { } word)
            taken.Add(word.Moved(origin.X, origin.Y));
    }

    Rect? FirstInTheWay(Rect room)
    {
        foreach (var other in taken)
            if (other.Overlaps(room))
                return other;
        return null;
    }
}
