namespace Kelvane.Resource;

/// <summary>The kind "bin": the bytes as they came.</summary>
public sealed class BinaryResource : Resource
{
    byte[]? mBytes;

    public override void OnDownloadComplete(Download transfer)
    {
        base.OnDownloadComplete(transfer);
        mBytes = transfer.Bytes;
    }

    public override object? GetValue() => mBytes;

    public override void Relase() => mBytes = null;
}

/// <summary>The kind "txt": UTF-8 text.</summary>
public sealed class TextResource : Resource
{
    string? mText;

    public override void OnDownloadComplete(Download transfer)
    {
        base.OnDownloadComplete(transfer);
        mText = transfer.Text;
    }

    public override object? GetValue() => mText;

    public override void Relase() => mText = null;
}

/// <summary>The kind "ab": a bundle of files, whose value is its main asset.</summary>
public sealed class ABResource : Resource
{
    Bundle? ab;

    public override void OnDownloadComplete(Download transfer)
    {
        ab = new Bundle(transfer.Bytes);
        base.OnDownloadComplete(transfer);
    }

    public override object? GetValue() => ab?.MainAsset;

    public override void Relase()
    {
        ab?.Dispose();
        ab = null;
    }
}
