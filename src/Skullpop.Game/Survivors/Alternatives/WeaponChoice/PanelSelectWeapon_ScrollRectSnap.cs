namespace Skullpop.Game.Survivors;

/// <summary>The strip of weapons. Whenever it is let go, the weapon nearest the middle jumps there and becomes the choice.</summary>
public sealed class PanelSelectWeapon_ScrollRectSnap : Component
{
    /// <summary>The spacing of the weapons.</summary>
    public const int bttnDistance = 540;
    const int offsetSize = bttnDistance / 2;

    readonly PanelSelectWeapon panelSelectWeapon;
    readonly PanelSelectWeapon_Item[] items;
    readonly Node panel = new Node("Weapons").At(-offsetSize, 0);
    readonly Node center = new("Center");
    bool dragging;
    bool bSnapStart;
    int minButtonNum;

    public PanelSelectWeapon_ScrollRectSnap(PanelSelectWeapon panelSelectWeapon)
    {
        this.panelSelectWeapon = panelSelectWeapon;
        items = [.. StarterWeapons.Types.Select(type => new PanelSelectWeapon_Item(type).At(bttnDistance * type + offsetSize, 0))];
        Node.Named("Strip").Fill().Having(new DragArea { DragStarted = _ => StartDrag(), Dragged = Follow, DragEnded = _ => EndDrag() })
            .Add(center, panel.With(items));
    }

    /// <summary>Lights one weapon and no other.</summary>
    public void SelectItem(int index)
    {
        foreach (var (position, item) in items.Index())
            item.SetEable(position == index);
    }

    public void StartDrag()
    {
        (dragging, bSnapStart) = (true, false);
        Array.ForEach(items, item => item.SetEable(false));
    }

    public void EndDrag() => dragging = false;

    public void LerpToBttn(int position)
    {
        bSnapStart = true;
        panel.X = position - offsetSize;
        panelSelectWeapon.SelectItem(minButtonNum);
    }

    protected override void OnUpdate()
    {
        if (dragging || bSnapStart)
            return;
        // Backwards, so that the later of two equally near weapons wins.
        minButtonNum = items.Index().Reverse().MinBy(entry => MathF.Abs(center.WorldPosition.X - entry.Item.Node.WorldPosition.X)).Index;
        LerpToBttn(-bttnDistance * minButtonNum);
    }

    void Follow(PointerEvent pointer) => panel.X = Math.Clamp(panel.X + pointer.Delta.X, -bttnDistance * items.Length, 0);
}
