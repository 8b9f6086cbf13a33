/*
 * Runs each frame in two passes, Update and then LateUpdate, which Stage.Step calls with the
 * tweens advanced in between. Both first drain the start queue, so Start precedes a component's
 * other callbacks. Stopped components leave the ticking list only as LateUpdate ends, so indices
 * hold during a pass.
 */
namespace Purrspire.Engine;

/// <summary>Calls the frame callbacks of running components, and resumes routines.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _ticking = [];
    private readonly List<Routine> _routines = [];
    private double _fixedDebt;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        if (component.IsScheduled || !component.HasFrameCallback)
            return;

        component.IsScheduled = true;
        _ticking.Add(component);
    }

    public void Enlist(Routine routine) => _routines.Add(routine);

    public void Update(Stage stage)
    {
        StartNewcomers();
        // Unspent time carries over: were the fixed step 0.02, a frame of 0.05 would give two
        // calls and leave 0.01.
        for (_fixedDebt += stage.Delta; _fixedDebt >= Time.FixedDelta - Time.Slack; _fixedDebt -= Time.FixedDelta)
            Call(static component => component.FixedUpdate());
        Call(static component => component.Update());

        // Count is read anew each turn, so a routine enlisted during a Tick is ticked in this same
        // pass.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Tick(stage);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void LateUpdate()
    {
        StartNewcomers();
        Call(static component => component.LateUpdate());
        // Clearing IsScheduled on removal lets Enlist add the component again later.
        _ticking.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component enlisted twice before its start is queued twice; HasStarted drops the
            // second entry.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Start();
        }
    }

    private void Call(Action<Component> callback)
    {
        // Whatever a callback enables waits for the next pass.
        for (int i = 0, count = _ticking.Count; i < count; i++)
        {
            if (_ticking[i] is { IsRunning: true, HasStarted: true } component)
                callback(component);
        }
    }
}
