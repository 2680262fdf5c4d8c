namespace Orvane.Game.Menu.Chests;

/// <summary>Hands a chest's contents to the player and shows them in the gift window, in the order in which they were added.</summary>
public static class ChestRewards
{
    /// <summary>
    /// What a bought chest or a daily chest gives: its dust and its rolled modules, and the tower's combo for a tower chest
    /// whose tower the encyclopedia does not know yet.
    /// </summary>
    /// <param name="announceTower">Whether a tower chest also tells the encyclopedia of its tower.</param>
    public static TransactionData Grant(Chest chest, bool announceTower = true)
    {
        var profile = PlayerDataHolder.Link!;
        var record = new TransactionData { type = TransactionType.ARRAY };
        if (chest.Dust > 0)
        {
            Add(record, TransactionType.DUST, chest.Dust);
            profile.AddDust(chest.Dust);
        }

        AddModules(record, chest);
        var tower = Enum.TryParse<TowerType>(chest.Chest_sprite_name, out var type) && type != TowerType.Default ? type : (TowerType?)null;
        if (chest.modules.Count > 0)
        {
            if (tower is null)
            {
                Log.Error($"The tower chest {chest.AssetName} names no tower: \"{chest.Chest_sprite_name}\".");
            }
            else if (EncyclopediaHolder.Link?.IsTowerComboOpened(tower.Value) != true)
            {
                record.dataList.Add(new TransactionData { type = TransactionType.COMBO, StringValue = chest.Chest_sprite_name });
            }
        }

        if (announceTower && tower is not null)
        {
            Messenger<string>.Announce(GameEvents.EncyclopediaTower, chest.Chest_sprite_name);
        }

        Show(record);
        return record;
    }

    /// <summary>What a free timed chest gives: all its currencies and batteries, then its rolled modules.</summary>
    public static TransactionData GrantAll(Chest chest)
    {
        var profile = PlayerDataHolder.Link!;
        var record = new TransactionData { type = TransactionType.ARRAY };
        (TransactionType Type, int Amount, Action<int> Pay)[] amounts =
        [
            (TransactionType.GOLD, chest.Gold, profile.AddGold),
            (TransactionType.CRYSTAL, chest.Crystal, profile.AddCrystals),
            (TransactionType.DUST, chest.Dust, profile.AddDust),
            (TransactionType.BUFF, chest.Buff, profile.AddConsumableitems),
        ];
        foreach (var (kind, amount, pay) in amounts.Where(amount => amount.Amount > 0))
        {
            Add(record, kind, amount);
            pay(amount);
        }

        AddModules(record, chest);
        Show(record);
        return record;
    }

    public static void Show(TransactionData record) => Messenger<object[]?>.Announce(GameEvents.ShowGiftPanel, [record]);

    private static void Add(TransactionData record, TransactionType type, int amount) =>
        record.dataList.Add(new TransactionData { type = type, IntValue = amount });

    private static void AddModules(TransactionData record, Chest chest)
    {
        foreach (var (id, count) in chest.GetModulesByChest)
        {
            record.dataList.Add(new TransactionData { type = TransactionType.MODULE, StringValue = id, IntValue = count });
            PlayerDataHolder.Link!.AddModule(id, count, false);
        }
    }
}
