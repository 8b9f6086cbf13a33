using System.Diagnostics.CodeAnalysis;

namespace Purrspire.Engine;

/// <summary>Tests for things that may have gone with their scene: a destroyed node counts as absent.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed: <c>pForm.OrNull()?.Refresh()</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
