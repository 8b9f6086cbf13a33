namespace Purrspire.Engine;

/// <summary>A stage service that runs at the start of every frame, before any component.</summary>
public interface IInputSystem
{
    void ReadInput();
}
