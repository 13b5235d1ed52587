namespace Kelvane;

/// <summary>A page or panel that holds a <see cref="Board"/>.</summary>
public sealed class MapUI : Behaviour
{
    public void CreateMap() => Owner.FindInChildren<Board>()?.ResetData();

    public void Close() => Owner.Active = false;
}
