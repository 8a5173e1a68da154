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

    /// <summary>The object this component was added to; set by <see cref="SceneObject.AddComponent{T}(T)"/> and never changed.</summary>
    public SceneObject SceneObject
    {
        get => sceneObject;
        internal set
        {
            sceneObject = value;
            transform = value.Transform;
            engine = value.Engine;
        }
    }

    // Kept here too: a crowd's steps reach each fruit's transform and engine without reading its object.
    SceneObject sceneObject = null!;
    Transform transform = null!;
    Engine engine = null!;

    /// <summary>The transform of <see cref="SceneObject"/>.</summary>
    public Transform Transform => transform;

    /// <summary>The engine the object lives in; its clock, physics, pools and services are reached through here.</summary>
    public Engine Engine => engine;

    internal bool Awoken;

    /// <summary>
    /// When this behaviour woke, counted up per engine (0 before): the parts of objects made one after another
    /// wake in the order they lie in memory, which <see cref="WakeOrderedList{T}"/> walks them in.
    /// </summary>
    public long WakeOrder { get; private set; }

    internal void Wake()
    {
        Awoken = true;
        WakeOrder = Engine.NextWakeOrder();
        Awake();
    }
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

    /// <summary>The name of <see cref="SceneObject"/>.</summary>
    public string Name => SceneObject.Name;

    /// <summary>The tag of <see cref="SceneObject"/>.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>The first component of type T on this object or the nearest parent that has one, or null.</summary>
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// The first component of type T on this object or its descendants, depth first, or null.
    /// <paramref name="includeInactive"/> also looks into inactive objects.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>
    /// Runs once, the first time the object is active in the hierarchy (at once when added to an active object), before
    /// <see cref="OnEnable"/>. Other components of the object already exist; their Start has not run.
    /// </summary>
    protected internal virtual void Awake() { }

    /// <summary>Runs each time the behaviour starts running: enabled and its object active in the hierarchy, after <see cref="Awake"/>.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>
    /// Runs once, at the next start pass after the first <see cref="OnEnable"/> (the start of a frame, and again after
    /// its fixed steps), so before the first <see cref="FixedUpdate"/> or <see cref="Update"/>.
    /// </summary>
    protected internal virtual void Start() { }

    /// <summary>Runs once a frame after the fixed steps, also while paused (then <see cref="Timing.GameClock.DeltaTime"/> is 0).</summary>
    protected internal virtual void Update() { }

    /// <summary>
    /// Runs once per fixed step of <see cref="Timing.GameClock.FixedDeltaTime"/> seconds of game time, after the physics
    /// step and its trigger callbacks; none while paused, several in a long frame.
    /// </summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Runs once a frame after Update, timers, routines and tweens, before the camera follows its target.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs when the behaviour stops running: disabled, its object deactivated, or before <see cref="OnDestroy"/>.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Runs once when the object is destroyed, after <see cref="OnDisable"/>; only for behaviours whose <see cref="Awake"/> ran.</summary>
    protected internal virtual void OnDestroy() { }
}
