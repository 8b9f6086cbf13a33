namespace Purrspire.Engine;

/// <summary>The two ways of writing Chinese. They share characters but draw many of them differently.</summary>
public enum ChineseScript
{
    Simplified,
    Traditional,
}
