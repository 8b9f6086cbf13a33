using System.Reflection;
using System.Runtime.CompilerServices;

namespace Purrspire.Game.Tests;

public sealed class RecordTextTests
{
    /// <summary>
    /// A record prints its properties, so one with a property of its own type, such as a rectangle's upright copy, prints
    /// itself without end and overflows the stack, unless it says how it is written.
    /// </summary>
    [Fact]
    public void NoRecordPrintsItselfWithoutEnd()
    {
        var endless = new[] { typeof(Rect).Assembly, typeof(GameApp).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetMethod("PrintMembers", BindingFlags.NonPublic | BindingFlags.Instance) is not null)
            .Where(type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Any(property => property.PropertyType == type))
            .Where(type => type.GetMethod(nameof(ToString), Type.EmptyTypes)!.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(type => type.FullName);

        Assert.Empty(endless);
        Assert.Equal("(1, 2) to (3, 4.5)", new Rect((1, 2), (3, 4.5f)).ToString());
        Assert.Equal("solid", Picture.Solid.ToString());
    }
}
