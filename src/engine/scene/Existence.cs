using System.Diagnostics.CodeAnalysis;

namespace Kelvane.Engine;

/// <summary>Tests a reference that may be null or may point at something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? obj) => obj is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
