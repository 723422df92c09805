namespace Skullpop.Game.Core;

/// <summary>A kind of thing that the player keeps a stock of.</summary>
public sealed class Item
{
    readonly Stock stock;

    internal Item(int id, string nameTerm, int imageIndex, Stock stock)
    {
        Id = id;
        NameTerm = nameTerm;
        ImageIndex = imageIndex;
        this.stock = stock;
    }

    internal delegate ref int Stock(World world);

    /// <summary>The id that loot tables and recipes use.</summary>
    public int Id { get; }

    public string NameTerm { get; }

    /// <summary>The loot tables' img_index.</summary>
    public int ImageIndex { get; }

    public int Count
    {
        get => stock(World.Instance);
        set => stock(World.Instance) = value;
    }

    /// <summary>Adds to the stock. Food and water may pass their capacity this way, until the day is settled.</summary>
    public void Add(int amount) => Count = Sum(Count, amount);

    /// <summary>Takes the amount from the stock, or nothing when there is too little.</summary>
    public bool TrySpend(int amount)
    {
        if (Count < amount)
            return false;
        Count -= amount;
        return true;
    }

    /// <summary>A sum that stops at the limit, so that a huge gift cannot turn a stock negative.</summary>
    internal static int Sum(int stock, int amount) => int.CreateSaturating((long)stock + amount);
}
