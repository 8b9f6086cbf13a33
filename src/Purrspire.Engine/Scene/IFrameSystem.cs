namespace Purrspire.Engine;

/// <summary>
/// A stage service that runs at the end of every frame, when everything has moved and contacts are resolved:
/// the place for pointer releases and for work between frames.
/// </summary>
public interface IFrameSystem
{
    void EndFrame();
}
