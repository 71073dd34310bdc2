namespace Vantry.Engine;

public abstract partial class Component
{
    /// <summary>Runs once, when the node first becomes active; after the creation hooks of the nodes below it.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update and after the code that instantiated the node has returned.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    /// <summary>Runs every frame, after input and before routines.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs every frame, after routines and animation.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs when the game goes to the background, and when it comes back.</summary>
    protected virtual void OnBackgroundChanged(bool inBackground)
    {
    }

    /// <summary>Runs when the game closes, before anything is destroyed.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, at destruction, if the creation hook has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the component is added to its node, also in a branch that is still detached.</summary>
    internal virtual void OnAttach()
    {
    }

    internal void CreateOnce()
    {
        if (IsCreated || IsDestroyed)
            return;

        IsCreated = true;
        Call(Hook.Create);
    }

    /// <summary>Calls the enable or the disable hook if one is due.</summary>
    internal void SyncRunning()
    {
        var shouldRun = IsCreated && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            App.Lifecycle.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (IsCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.EnterBackground: OnBackgroundChanged(true); break;
                case Hook.LeaveBackground: OnBackgroundChanged(false); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }
    }
}
