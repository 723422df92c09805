/*
 * Settles a box's contents when it is built and hands them over once, on the first touch. The
 * constructor turns the draw into a kind and a count, Place puts the box on the field, and the
 * collider calls Open, which credits the stock and hides the whole node when the item has risen.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A box that a dead enemy leaves behind. What it holds goes into the stocks as soon as the fighter touches it.</summary>
public sealed class CtrDropItem : Component
{
    const int FindLevelsPerItem = 10;

    /// <summary>Per mille, in the order of <see cref="MapDetail_RewardItem"/>.</summary>
    static readonly int[] Weights = [500, 50, 50, 40, 30, 30, 30, 30, 30, 30, 30, 30, 30, 20, 40, 30];

    public readonly MapDetail_RewardItem indexItem;
    public readonly int itemCount;

    readonly Picture imgBox = new("battle/box", Fit.World);
    readonly Node objItem;
    readonly Collider collider2D;

    /// <param name="draw">From 0 to 999; it decides what is inside.</param>
    public CtrDropItem(int draw)
    {
        // Walks the weights from index 0. A draw of 560 loses 500, then 50, and the remaining 10
        // stops at index 2. The weights add up to 1000, so a larger draw than 999 would run past
        // the end of the array.
        while (draw >= Weights[(int)indexItem])
            draw -= Weights[(int)indexItem++];
        // Integer division: a level of 9 still gives one item, and 25 gives three.
        itemCount = 1 + FindLevel(indexItem) / FindLevelsPerItem;

        var pickup = Kit.Price(Icon.Item(Items.Of(indexItem).ImageIndex), "+" + Numbers.Text(itemCount));
        pickup.Picture.Sized(56);
        pickup.Label.FontSize(32);
        objItem = new Node("Item").Sorted(DrawOrder.Text).Hidden().With(Effects.InWorld(pickup).Having(new CirclePos()));
        collider2D = Node.Attach(Collider.Box(Rect.Centered(new(0.8f, 0.6f))).Watching(BattleLayer.FighterMask, _ => Open()));
        Node.Attach(new SetZPos());
        Node.Add(imgBox.With(Effects.Light(Palette.Gold.WithAlpha(0.55f), 1.5f, 0.6f).Sorted(DrawOrder.GroundLight)), objItem);
    }

    public void Place(Vector2 position)
    {
        Node.At(position).Show();
        imgBox.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    static int FindLevel(MapDetail_RewardItem kind) => kind switch
    {
        MapDetail_RewardItem.Food => World.Instance.levelFindFood,
        MapDetail_RewardItem.Water => World.Instance.levelFindWater,
        MapDetail_RewardItem.Wood => World.Instance.levelFindWood,
        MapDetail_RewardItem.Parts => World.Instance.levelFindParts,
        _ => 0,
    };

    void Open()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_play_common_sfx_dropitem);
        // Switched off so that walking over the opened box does not credit it again.
        collider2D.Enabled = false;
        imgBox.SetSprite("battle/box-open");
        objItem.Show();
        Items.Of(indexItem).Add(itemCount);
        imgBox.FadeTo(0, 0.2f, Ease.Flash, delay: 0.2f);
        objItem.At(0, 0.5f).MoveYTo(1.5f, 1).Then(Node.Hide);
    }
}
