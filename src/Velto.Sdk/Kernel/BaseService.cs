namespace Velto;

/// <summary>A service of the SDK. It sits under the kernel, which registers it and waits for it.</summary>
public abstract class BaseService : Component
{
    bool registered;

    /// <summary>Whether the service counts as ready from the start. Off, the kernel waits for it.</summary>
    public bool forceInitialized { get; init; } = true;

    public virtual bool Initialized { get; set; }

    /// <summary>The key under which the kernel finds this service.</summary>
    public virtual Type GetThisType() => GetType();

    public virtual void ForceInit() => Initialized = forceInitialized;

    /// <summary>The service's start-up with its outside provider.</summary>
    public virtual void Register() { }

    public void CheckRegister()
    {
        if (registered)
            return;
        registered = true;
        Register();
    }

    public virtual void OnKernelLoaded() { }

    public IEnumerable<Wait> WaitForOnKernelLoaded() => Kernel.WhenReady(OnKernelLoaded);
}

/// <summary>A component that acts once the kernel is ready, or at its start if the kernel already is.</summary>
public abstract class KernelLoadedView : Component
{
    protected override void WhenStarted() => AwaitKernel();

    protected virtual void AwaitKernel() => Run(Kernel.WhenReady(OnKernelLoaded));

    protected virtual void OnKernelLoaded() { }
}

/// <summary>On the kernel's own node: work to do before any service is registered.</summary>
public abstract class OnServiceLoadingScript : Component
{
    public abstract void Register();
}

/// <summary>On the kernel's own node: work to do once every service is ready.</summary>
public abstract class OnServiceLoadedScript : Component
{
    public abstract void Register();
}
