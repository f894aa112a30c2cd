using System.Collections;
using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Input;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;

namespace Grelvin.Platform.Scenes;

/// <summary>Base of the game's behaviours. The engine calls the hooks; behaviours never inherit from each other.</summary>
public abstract class Behaviour : Component
{
    public bool enabled = true;

    internal bool awoken;
    internal bool started;

    /// <summary>Runs inside the clone call, before the cloning code goes on.</summary>
    public virtual void Awake() { }
    /// <summary>The creation step: runs after the code that cloned the object returns, before the next frame is drawn.</summary>
    public virtual void Start() { }
    /// <summary>The per-frame step.</summary>
    public virtual void Update() { }

    public virtual void OnPointerPressed() { }
    /// <summary>Every frame after the press while the pointer is held, moving or not, wherever it is.</summary>
    public virtual void OnPointerDragged() { }
    /// <summary>On the release frame, wherever the pointer is.</summary>
    public virtual void OnPointerReleased() { }
    public virtual void OnPointerEnter() { }
    public virtual void OnPointerOver() { }
    public virtual void OnPointerExit() { }

    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerStay2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }
    public virtual void OnTriggerEnter3D(BoxCollider3D other) { }
    public virtual void OnTriggerStay3D(BoxCollider3D other) { }
    public virtual void OnTriggerExit3D(BoxCollider3D other) { }

    public Scene Scene => Engine.Scene;
    public GameTime Time => Engine.Time;
    public PointerInput Input => Engine.Input;
    public Camera Camera => Engine.Camera;
    public Physics Physics => Engine.Physics;
    public EngineServices Services => Engine.Services;

    /// <summary>A service the scene was built with (<see cref="Scene.Registry"/>).</summary>
    public T Service<T>() where T : class => Scene.Registry.Get<T>();

    /// <summary>Whether the press now held or just released is meant for this object (<see cref="Engine.TakesPress"/>).</summary>
    public bool TakesPress => Engine.TakesPress(SceneObject);

    /// <summary>The world point under the pointer, on the game's plane.</summary>
    public Vector2 PointerWorld
    {
        get
        {
            var world = Camera.ScreenToWorld(Input.mousePosition);
            return new Vector2(world.X, world.Y);
        }
    }

    /// <summary>What lies under the pointer: the 2D point probe at <see cref="PointerWorld"/>.</summary>
    public RaycastHit2D UnderPointer() => Physics.Raycast2D(PointerWorld);

    public void Log(string message) => Engine.Services.Log.Write(message);

    /// <summary>Starts a timed task. It runs at once up to its first wait; it ends when this object is destroyed or hidden.</summary>
    public void StartTask(IEnumerator routine) => Engine.Scene.Tasks.Start(this, routine);

    internal bool ReceivesEvents => enabled && SceneObject.IsAlive;
}
