namespace GameNode;

/// <summary>A record that copies itself field by field; what its fields refer to stays shared.</summary>
public abstract class Copyable<T> where T : Copyable<T>
{
    public virtual T Clone() => (T)MemberwiseClone();
}
