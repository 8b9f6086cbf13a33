namespace Purrspire.Game.Framework;

/// <summary>Covers the main scene while its rooms are being built.</summary>
public sealed class LoadInGameForm : Component
{
    public void ShowForm() => Node.Active = true;

    public void HideForm() => Node.Active = false;
}
