namespace Purrspire.Engine;

/// <summary>Where a stage finds its pictures.</summary>
public interface IArtSource
{
    Picture? FindPicture(string name);
}
