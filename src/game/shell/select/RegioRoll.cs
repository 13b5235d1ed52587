namespace Kelvane;

/// <summary>Moves the planets with a swipe. The one in front is low and large; its neighbours are raised and small.</summary>
public sealed class RegioRoll : Behaviour
{
    const float RaisedScale = 0.5f;
    const float RollSeconds = 0.4f, SnapSeconds = 0.1f;

    public RegioSelect regioSelect = null!;

    /// <summary>The least swipe that changes the region, in screen units.</summary>
    public float TriggerMoveDistant = 20;

    /// <summary>From one slot to the next, in canvas units.</summary>
    public float MoveXDistanct = 970, MoveYDistanct = 255;

    Vector2 MouseStartPosition, UIStartPos;

    // The release of the tap that opened this page is no swipe.
    bool isDragging;

    /// <summary>Off while a story shows.</summary>
    public bool IsCanRoll { get; set; } = true;

    int Front => regioSelect.CurrentRegioId - 1;

    /// <param name="MoveIndex">-1 before the next region comes to the front, 1 before the previous, 0 to come to rest.</param>
    public void Roll(int MoveIndex)
    {
        var seconds = MoveIndex == 0 ? SnapSeconds : RollSeconds;
        foreach (var (index, slot) in regioSelect.RegioList.Index())
        {
            var place = RestingPlace(index - Front + MoveIndex);
            slot.AnchorTo(place, seconds);
            foreach (var picture in slot.Owner.Children)
                picture.ScaleTo(ScaleAt(place.Y), seconds);
        }
    }

    /// <summary>Puts a slot at once so many places to the right of the front.</summary>
    public void Rest(UiRect slot, int place) => Put(slot, RestingPlace(place));

    protected override void Update()
    {
        if (!IsCanRoll)
            LetGo();
        else if (Input.PointerPressed)
            Grab();
        else if (isDragging && Input.PointerReleased)
            Release(Input.PointerPosition.X - MouseStartPosition.X);
        else if (isDragging)
            Drag(Input.PointerPosition.X - MouseStartPosition.X);
    }

    protected override void OnDisable() => LetGo();

    void Grab()
    {
        (isDragging, regioSelect.isClisk) = (true, false);
        (MouseStartPosition, UIStartPos) = (Input.PointerPosition, regioSelect.RegioList[Front].AnchoredPosition);
    }

    void Drag(float travel)
    {
        var x = Math.Clamp(UIStartPos.X + travel, -MoveXDistanct, MoveXDistanct);
        var y = float.Lerp(UIStartPos.Y, MoveYDistanct, Math.Min(Math.Abs(travel) / MoveXDistanct, 1));
        for (var index = 0; index < regioSelect.RegioList.Length; index++)
        {
            var place = index - Front;
            Put(regioSelect.RegioList[index], new(x + place * MoveXDistanct, int.IsEvenInteger(place) ? y : MoveYDistanct - y));
        }
    }

    void Release(float travel)
    {
        isDragging = false;
        if (regioSelect.isClisk)
            return;

        if (travel <= -TriggerMoveDistant)
            regioSelect.Btn_Right();
        else if (travel >= TriggerMoveDistant)
            regioSelect.Btn_Left();

        if (regioSelect.isClisk)
            Startup.playSound(Sfx.PageWhoosh);
        else
            Roll(0);
    }

    void LetGo()
    {
        if (isDragging)
            Roll(0);
        isDragging = false;
    }

    void Put(UiRect slot, Vector2 place)
    {
        slot.AnchoredPosition = place;
        foreach (var picture in slot.Owner.Children)
            picture.LocalScale = ScaleAt(place.Y);
    }

    Vector2 RestingPlace(int place) => new(place * MoveXDistanct, int.IsEvenInteger(place) ? 0 : MoveYDistanct);

    Vector3 ScaleAt(float height) => new(new Vector2(float.Lerp(1, RaisedScale, Math.Clamp(height / MoveYDistanct, 0, 1))), 1);
}
