/*
 * Lays out the gun with its sockets around it and hands the page the parts that it drives. Build
 * makes the sockets first and stores their JewelSocket behaviours in page.EquippedStone; Light
 * then supplies the beam that is written into those same behaviours. Socket kinds count from 1 and
 * read the Sockets table at kind - 1, so the table needs an entry for each kind up to
 * Contant.GunSockets.
 */
using static Kelvane.Scenes.Kit;

namespace Kelvane.Scenes;

/// <summary>The top of the jewel tab: the gun afloat, with a beam of light to each of its sockets.</summary>
static class JewelStage
{
    const float SocketSize = 180;

    static readonly Vector2 GunPlace = new(-14, 84);

    static readonly (Vector2 Place, Colour Light)[] Sockets =
    [
        (new(-352, -72), Palette.Gold), (new(0, -98), Palette.Cyan), (new(352, -72), Palette.Green),
    ];

    static readonly Clip Shimmer = Clip.Loop(2).Pulse("glow", 0.1f).Alpha("streak", 0.5f, 1, 0.5f);

    public static SceneObject Build(EquipmentSetJewel page)
    {
        var kinds = Enumerable.Range(1, Contant.GunSockets).ToArray();
        // Made into an array at once: a bare query would build new sockets at each pass, and
        // EquippedStone would then point at others than those added to the scene.
        var sockets = kinds.Select(Socket).ToArray();
        page.EquippedStone = [.. sockets.Select(socket => socket.Get<JewelSocket>())];
        return Box("Sockets")
            .Add(Glow(Palette.Cyan.WithAlpha(0.4f), 860, 520).At(GunPlace.X, GunPlace.Y - 20))
            .Add(kinds.Select(kind => Light(kind).Take(out page.EquippedStone[kind - 1].Light)))
            .Add(IconSlot("Gun", 490, 308).At(GunPlace.X, GunPlace.Y).Playing(Motions.Float).Take(out page.GunImg))
            .Add(sockets);
    }

    static SceneObject Light(int kind)
    {
        var (place, light) = Sockets[kind - 1];
        // From the first socket, at (-352, -72), to the gun, at (-14, 84), is (338, 156), about
        // 372 long. The streak takes that length and is placed half-way, at (169, 78), so that it
        // spans the two.
        var toGun = GunPlace - place;
        return Box("Light").At(place.X, place.Y).Playing(Shimmer).Add(
            Picture("fx/streak", toGun.Length(), 26).Tinted(light).At(toGun.X / 2, toGun.Y / 2).Turned((-toGun).Angle()),
            Glow(light, 360, 360));
    }

    static SceneObject Socket(int kind)
    {
        var (place, light) = Sockets[kind - 1];
        var mount = Picture(JewelSocket.PicturePath(kind), SocketSize, SocketSize);
        var button = CellButton<JewelSocket>($"Socket{kind}", SocketSize, SocketSize, mount).At(place.X, place.Y);
        var socket = button.Get<JewelSocket>();
        socket.Kind = kind;
        mount.Add(
            Icon("ui/icon/plus", 60).Tinted(light).Playing(Motions.Throb).Take(out socket.UI_Plus),
            Icon("arsenal/socket/shutter", SocketSize).Take(out socket.Lock).Add(
                Icon("ui/icon/lock", 76).At(0, 4),
                Amount("StarsToOpen", "ui/icon/star", 34, 110).Saying($"{SocketPanel.StarsToOpen(kind)}")
                    .Pin(Align.Bottom, 0, -4)),
            IconSlot("StoneImg", 150, 150).Playing(Motions.Breathe).Take(out socket.StoneImg),
            Stars(150).Pin(Align.Bottom, 0, 2).Take(out socket.Star));
        return button.Add(JewelEffects.Inlay(light).Take(out socket.StoneEquipmentAnim));
    }
}
