namespace Gorlux.Race;

/// <summary>One job of a vehicle. It can be used once it is inited, and acts only while it is enabled.</summary>
public abstract class Car2DModuleBase : Component
{
    /// <summary>A barrel that holds less counts as empty.</summary>
    protected const float Dregs = 0.05f;

    public bool moduleEnabled
    {
        get;
        set
        {
            var rises = value && !field;
            field = value;
            if (rises) onModuleEnable();
        }
    }

    public bool moduleInited
    {
        get;
        set
        {
            var rises = value && !field;
            field = value;
            if (rises) onModuleInited();
        }
    }

    protected bool IsWorking => moduleInited && moduleEnabled;

    protected virtual void onModuleEnable() { }

    protected virtual void onModuleInited() { }
}
