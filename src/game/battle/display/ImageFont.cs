namespace Kelvane;

/// <summary>Shows a text as a row of pooled sprites, one template to a character.</summary>
public sealed class ImageFont : Behaviour
{
    /// <summary>A character's template is this path followed by the character.</summary>
    public string Prefix = "imagefont/NUMBER_";

    /// <summary>The width of a character and the gap after it, in world units.</summary>
    public float size = 0.609f, space;

    /// <summary>What it shows when it starts, if anything.</summary>
    public string text = "";

    public List<SpriteRenderer> CharList { get; } = [];

    protected override void Start()
    {
        if (text != "")
            SetText(text);
    }

    public void SetText(string text)
    {
        Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var character = ObjectPool.me.InstancePrefab(Prefix + text[i]);
            CharList.Add(character.Get<SpriteRenderer>());
            character.Parent = Owner;
            character.LocalPosition = new(i * (size + space) - text.Length * size * 0.5f, 0, 0);

            // A character comes back from the pool at whatever scale its last row had reached.
            character.LocalScale = Vector3.One;
        }
    }

    public void Clear()
    {
        foreach (var character in CharList)
            ObjectPool.me.DestoryObject(character.Owner);
        CharList.Clear();
    }
}
