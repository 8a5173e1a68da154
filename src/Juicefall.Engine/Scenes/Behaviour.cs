namespace Juicefall.Engine.Scenes;

/// <summary>
/// A component of a scene object. Lifecycle, in order: <see cref="Awake"/> once, when the object is first
/// active; <see cref="OnEnable"/> each time it becomes enabled and active; <see cref="Start"/> once, before its
/// first <see cref="Update"/>; then every frame <see cref="FixedUpdate"/> (per physics step), <see cref="Update"/>
/// and <see cref="LateUpdate"/>; <see cref="OnDisable"/> when disabled or deactivated; <see cref="OnDestroy"/>
/// once when its object is destroyed. Only types that override the per-frame hooks are put on the frame lists.
/// </summary>
public abstract class Behaviour
{
    bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public Engine Engine => SceneObject.Engine;

    internal bool Awoken;
    internal bool Started;
    internal bool Running; // OnEnable has run without a matching OnDisable
    internal int UpdateIndex = -1;
    internal int FixedIndex = -1;
    internal int LateIndex = -1;
    internal int StartIndex = -1;

    /// <summary>When false the behaviour receives no frame calls; OnDisable / OnEnable run on changes.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SceneObject?.RefreshBehaviour(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Running;

    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
}
