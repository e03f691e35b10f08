/*
 * Ties a component to its scene object and reaches the engine and other components through it.
 * Until the object is set, those members throw; IsAttached is the test that does not, as
 * ReportFault uses it.
 */
namespace Hexroad.Platform;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component
{
    GameObject? gameObject;

    public GameObject GameObject
    {
        get => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
        internal set => gameObject = value;
    }

    public bool IsAttached => gameObject != null;
    public Engine Engine => GameObject.Engine;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
}
