namespace Kelvane;

public sealed class text_coin : ValueLabel<int>
{
    protected override int Value => Datapool.me.Coin;
}

/// <summary>The diamonds.</summary>
public class text_coin2 : ValueLabel<int>
{
    protected sealed override int Value => Datapool.me.Coin2;
}

public sealed class text_coin3 : text_coin2;

public sealed class text_coin4 : text_coin2;

/// <summary>The equipment picked up in this level.</summary>
public sealed class text_DropEquip : ValueLabel<int>
{
    protected override int Value =>
        Datapool.me.DropGlassPackageIndexList.Count + Datapool.me.DropSaveCoverPackageIndexList.Count +
        Datapool.me.DropClosingPackageIndexList.Count;
}

/// <summary>The parts picked up in this level.</summary>
public sealed class text_DropPart : ValueLabel<int>
{
    protected override int Value =>
        Datapool.me.LevelDrop_UpdatePart1Number + Datapool.me.LevelDrop_UpdatePart2Number +
        Datapool.me.LevelDrop_UpdatePart3Number + Datapool.me.DropPartList.Count;
}

/// <summary>The jewels picked up in this level.</summary>
public sealed class text_DropStone : ValueLabel<int>
{
    protected override int Value => Datapool.me.DropStonePackageIndexList.Count;
}

public sealed class text_ExtraPowerCoin : ValueLabel<int>
{
    protected override int Value => Datapool.me.baseExtraPowerGold;

    protected override string Format(int value) => $"{value} 金币";
}

public sealed class text_ReliveCoin : ValueLabel<int>
{
    protected override int Value => Datapool.me.ReliveGold;
}

public sealed class text_score : ValueLabel<int>
{
    protected override int Value => Datapool.me.Score;
}

public sealed class text_topscore : ValueLabel<int>
{
    protected override int Value => Datapool.me.TopScore;

    protected override string Format(int value) => $"Top:{value}";
}
