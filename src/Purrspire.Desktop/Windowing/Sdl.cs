/*
 * Throws with SDL's own error text on a false result or a null pointer; a good pointer is handed
 * back.
 */
namespace Purrspire.Desktop;

/// <summary>Turns SDL's failure results into exceptions.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"SDL failed: {SDL_GetError()}");
    }

    public static T* Check<T>(T* made) where T : unmanaged
    {
        Check(made is not null);
        return made;
    }
}
