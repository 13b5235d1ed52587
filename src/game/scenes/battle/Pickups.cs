/*
 * Registers a factory for each pickup under the path by which it is asked for. The tables give
 * what differs between pickups of one sort, and Register turns each row into a lambda that builds
 * a fresh object per call. The builders stack up: Pickup gives the tag, layer and round touch
 * area, Magnetic adds the response to the magnet, and Hovering adds ToolPorter. Power-ups and guns
 * use all three, loose coins stop at Magnetic, and enemy drops use Pickup alone.
 */
using static Kelvane.Scenes.Props;

namespace Kelvane.Scenes;

/// <summary>Everything under "Item/": what enemies drop, and the coins, guns and power-ups that lie in rooms.</summary>
sealed class Pickups : ITemplateSet
{
    public const string Jewel = "pickup/jewel";

    /// <summary>Equipment and parts swap the picture given here for their own.</summary>
    static readonly (E_DropType Type, E_CollectionItemType Kind, string Picture, Colour Glow)[] Drops =
    [
        (E_DropType.coin, E_CollectionItemType.coin, Kit.CoinIcon, Palette.Amber),
        (E_DropType.stone, E_CollectionItemType.stone, Jewel, Palette.Violet),
        (E_DropType.closing, E_CollectionItemType.equipment, Pictures.Clothing(1), Palette.Green),
        (E_DropType.glass, E_CollectionItemType.equipment, Pictures.Glasses(1), Palette.Green),
        (E_DropType.safecover, E_CollectionItemType.equipment, Pictures.Cover(1), Palette.Green),
        (E_DropType.updatepart1, E_CollectionItemType.part, "pickup/cogs", Palette.Cyan),
        (E_DropType.commonpart, E_CollectionItemType.part, Contant.DropPartPath + KDStruct.RowId.CommonPart(1), Palette.Cyan),
    ];

    /// <summary>
    /// The name is both the end of the catalog path and the ItemName that the pickup carries, so
    /// the two cannot drift apart.
    /// </summary>
    static readonly (string Name, string Picture, Colour Glow)[] PowerUps =
    [
        (Item.Star, "ui/icon/star", Palette.Gold),
        (Item.Magnet, "pickup/magnet", Palette.Cyan),
        (Item.Bomb, "pickup/bomb", Palette.Amber),
        (Item.Heart, "ui/icon/heart", Palette.Green),
    ];

    /// <summary>
    /// The place in this array gives a coin's path and size: the second, worth 5, is Item/coin2 at
    /// 0.55 + 0.15 = 0.7.
    /// </summary>
    static readonly int[] CoinValues = [1, 5, 20];

    /// <summary>
    /// Grows from a fifth of its size while it jumps 0.6 up, and is back on the ground at 0.5
    /// seconds. An empty path means the node that plays the clip.
    /// </summary>
    static readonly Clip Hop = Clip.Once(0.5f)
        .Scale("", 0.2f, (0.22f, 1, Ease.OutBack)).Y("", 0, (0.2f, 0.6f, Ease.OutQuad), (0.5f, 0));
    static readonly Clip Flip = Clip.Loop(0.7f).ScaleX("", 1, 1, 0.4f, 1);

    /// <summary>
    /// Each pass of a foreach has variables of its own, so every lambda keeps the row it was made
    /// for, however late it runs.
    /// </summary>
    public void Register(Catalog catalog)
    {
        foreach (var (type, kind, picture, glow) in Drops)
            catalog.Add(Contant.GetDropItemPrefabPath(type)!, () => Drop(kind, picture, glow));
        foreach (var (name, picture, glow) in PowerUps)
            catalog.Add($"Item/{name}", () => PowerUp(name, picture, glow));
        foreach (var (index, value) in CoinValues.Index())
            catalog.Add($"Item/coin{index + 1}", () => LooseCoin(value, size: 0.55f + 0.15f * index));
        foreach (var gun in Enumerable.Range(1, 4))
            catalog.Add($"Item/item_gun{gun}", () => Gun(gun));
    }

    static SceneObject Pickup(string name, string tag, float radius) =>
        Node(name).Tagged(tag, Layers.Item).Ordered(Orders.Item).Round(radius);

    /// <summary>
    /// The radius is the touch area for the player and magnet alike; HitMagnet is told only of what
    /// carries the Magnet tag.
    /// </summary>
    static SceneObject Magnetic(string name, string tag, float radius) =>
        Pickup(name, tag, radius).With<ActionMagnet>().Telling(nameof(ActionMagnet.HitMagnet), Tags.Magnet);

    static SceneObject Hovering(string name, string tag) => Magnetic(name, tag, 0.6f).With<ToolPorter>();

    /// <summary>Drawn over the explosion that it comes out of.</summary>
    static SceneObject Drop(E_CollectionItemType kind, string picture, Colour glow)
    {
        var isCoin = kind == E_CollectionItemType.coin;
        var icon = Picture(picture).Scaled(isCoin ? 0.6f : 0.75f);
        // The second Ordered call replaces the order that Pickup set. The hop plays on the outer
        // node and a coin's flip on the icon within, as both change the scale and would clash on
        // one node.
        return Pickup("drop", Tags.Item, 0.3f).Ordered(Orders.Effect + 5)
            .With(out Item item, item => item.CollectionType = kind)
            .Add(
                Sparkles(glow, rate: isCoin ? 16 : 36, area: 0.4f),
                Node("look", Glow(glow, isCoin ? 0.55f : 1), (isCoin ? icon.Playing(Flip) : icon).Take(out item.render))
                    .Playing(Hop));
    }

    /// <summary>
    /// With comes before Add because Take stores the picture in the item's render field, so the
    /// item must already exist.
    /// </summary>
    static SceneObject PowerUp(string name, string picture, Colour glow) => Hovering(name, Tags.Item)
        .With(out Item item, item => item.ItemName = name)
        .Add(Bubble(glow, Picture(picture).Scaled(0.98f).Take(out item.render)));

    static SceneObject Gun(int gun) => Hovering("gun", Tags.Weapon)
        .With<WeaponItem>(item => item.WeaponName = $"gun{gun}_1")
        .Add(Bubble(Palette.Violet, Picture($"gunimg/gun{gun}").Scaled(0.18f)));

    /// <summary>
    /// The touch radius is half the size, so the bigger coins are also easier to reach: 0.275 for
    /// the smallest.
    /// </summary>
    static SceneObject LooseCoin(int value, float size) => Magnetic("coin", Tags.Coin, size / 2)
        .With(out Coin coin, coin => coin.Number = value)
        .Add(Picture(Kit.CoinIcon).Scaled(size).Playing(Flip).Take(out coin.render))
        .Add(Sparkles(Palette.Gold, rate: 2, area: size));

    /// <summary>
    /// Only this child breathes, content included; the touch area belongs to the parent and keeps
    /// its size.
    /// </summary>
    static SceneObject Bubble(Colour glow, SceneObject content) =>
        Node("bubble", Glow(glow, 1.2f), Picture("pickup/bubble").Tinted(glow), content, Sparkles(glow, rate: 5, area: 1.3f))
            .Playing(Motions.Breathe);

    /// <summary>
    /// In world space the sparkles stay where they were emitted, so a pickup that is pulled along
    /// leaves a trail.
    /// </summary>
    static SceneObject Sparkles(Colour colour, float rate, float area) => Node("sparkles").Emitting("fx/sparkle", sparkles =>
    {
        (sparkles.EndColour, sparkles.WorldSpace) = (colour, true);
        (sparkles.Rate, sparkles.Area, sparkles.Speed) = (rate, new(area), (0.2f, 0.8f));
        (sparkles.Size, sparkles.EndSize) = ((0.18f, 0.36f), 0.2f);
    });
}
