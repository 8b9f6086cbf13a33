namespace Purrspire.Engine;

/// <summary>Delivers pointer events to the components of a node.</summary>
public static class PointerEvents
{
    /// <summary>The nearest node, from this one upwards, with an enabled component of the given kind.</summary>
    public static Node? Handling<T>(this Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T && component.Enabled)
                    return node;
            }
        }

        return null;
    }

    public static void Send<T>(this Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver) where T : class
    {
        // A handler may remove components, itself included: go on from wherever the last one stands now.
        for (var i = 0; node.Exists() && i < node.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            if (component is not T handler || !component.Enabled)
                continue;

            deliver(handler, pointer);
            i = node.ComponentList.IndexOf(component) is >= 0 and var now ? now : i - 1;
        }
    }

    public static void SendDown(this Node? node, PointerEvent pointer) =>
        node.Send<IPressHandler>(pointer, static (handler, e) => handler.OnPointerDown(e));

    public static void SendUp(this Node? node, PointerEvent pointer) =>
        node.Send<IPressHandler>(pointer, static (handler, e) => handler.OnPointerUp(e));

    public static void SendClick(this Node? node, PointerEvent pointer) =>
        node.Send<IPressHandler>(pointer, static (handler, e) => handler.OnPointerClick(e));
}
