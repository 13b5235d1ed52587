namespace Kelvane;

/// <summary>The coins, but for a won level's bonus until the victory page brings it.</summary>
public sealed class text_coin : ValueLabel<int>
{
    protected override int Value => Datapool.me.Coin - Startup.me.UI_VictoryClearup.UndeliveredCoins;
}

/// <summary>The diamonds.</summary>
public class text_coin2 : ValueLabel<int>
{
    protected sealed override int Value => Datapool.me.Coin2;
}

/// <summary>The diamonds, under another name.</summary>
public sealed class text_coin3 : text_coin2;

/// <summary>The diamonds, under another name.</summary>
public sealed class text_coin4 : text_coin2;

/// <summary>The equipment picked up in this level.</summary>
public sealed class text_DropEquip : ValueLabel<int>
{
    protected override int Value => Datapool.me.EquipmentPicked;
}

/// <summary>The parts picked up in this level.</summary>
public sealed class text_DropPart : ValueLabel<int>
{
    protected override int Value => Datapool.me.UpgradePartsPicked + Datapool.me.PartsPicked;
}

/// <summary>The jewels picked up in this level.</summary>
public sealed class text_DropStone : ValueLabel<int>
{
    protected override int Value => Datapool.me.DropStonePackageIndexList.Count;
}

/// <summary>The price of extra power.</summary>
public sealed class text_ExtraPowerCoin : ValueLabel<int>
{
    protected override int Value => Datapool.me.baseExtraPowerGold;

    protected override string Format(int value) => value + GUtil.GetLanguageString(Txt.PriceCoins);
}

/// <summary>The price of another go, in coins.</summary>
public sealed class text_ReliveCoin : ValueLabel<int>
{
    protected override int Value => Datapool.me.ReliveGold;
}

/// <summary>The score of this level.</summary>
public sealed class text_score : ValueLabel<int>
{
    protected override int Value => Datapool.me.Score;
}

/// <summary>The best score.</summary>
public sealed class text_topscore : ValueLabel<int>
{
    protected override int Value => Datapool.me.TopScore;

    protected override string Format(int value) => $"Top:{value}";
}
