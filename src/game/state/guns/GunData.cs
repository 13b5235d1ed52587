namespace Kelvane;

/// <summary>A view of one gun: each property reads or writes the save.</summary>
public sealed class GunData
{
    public int Gunid { get; set; }

    public bool Has => Datapool.me.GetGunHave(Gunid);
    public int Level { get => Datapool.me.GetGunLevel(Gunid); set => Datapool.me.SetGunLevel(Gunid, value); }
    public int Star { get => Datapool.me.GetGunStar(Gunid); set => Datapool.me.SetGunStar(Gunid, value); }

    // The serials of the jewels in the sockets; null or empty for an empty socket.
    public string? Solt1 { get => GetSocket(1); set => SetSocket(1, value); }
    public string? Solt2 { get => GetSocket(2); set => SetSocket(2, value); }
    public string? Solt3 { get => GetSocket(3); set => SetSocket(3, value); }

    string? GetSocket(int socket) => Datapool.me.GetGunEquipStoneGUID(Gunid, socket);

    void SetSocket(int socket, string? serial) => Datapool.me.SetGunEquipStoreGUID(Gunid, socket, serial);
}
