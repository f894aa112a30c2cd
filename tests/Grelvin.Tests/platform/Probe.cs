/*
 * Turns engine hooks into journal lines through Note, which then runs the action stored under the
 * hook's first word. The caller owns the journal list, so probes that share one show the order of
 * hooks across objects.
 */
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

/// <summary>Journals the hooks it receives as "object hook" and runs what a test hangs on a hook.
/// Per-frame steps are journaled only when asked, to keep journals short.</summary>
internal sealed class Probe(List<string> journal) : Behaviour
{
    public readonly Dictionary<string, Action> on = new();
    public bool journalUpdates;

    public override void Start() => Note("start");

    public override void Update()
    {
        // Note already runs the "update" action, so only the branch that writes no line calls Run
        // itself.
        if (journalUpdates) Note("update");
        else Run("update");
    }

    public override void OnPointerPressed() => Note("pressed");
    public override void OnPointerDragged() => Note("dragged");
    public override void OnPointerReleased() => Note("released");
    public override void OnPointerEnter() => Note("enter");
    public override void OnPointerOver() => Note("over");
    public override void OnPointerExit() => Note("exit");

    public override void OnTriggerEnter2D(Collider2D other) => Note($"enter2D {other.SceneObject.name}");
    public override void OnTriggerStay2D(Collider2D other) => Note($"stay2D {other.SceneObject.name}");
    public override void OnTriggerExit2D(Collider2D other) => Note($"exit2D {other.SceneObject.name}");
    public override void OnTriggerEnter3D(BoxCollider3D other) => Note($"enter3D {other.SceneObject.name}");
    public override void OnTriggerStay3D(BoxCollider3D other) => Note($"stay3D {other.SceneObject.name}");
    public override void OnTriggerExit3D(BoxCollider3D other) => Note($"exit3D {other.SceneObject.name}");

    public void Note(string hook)
    {
        // The line goes in before the action runs, so whatever the action writes to the journal
        // follows the hook that caused it.
        journal.Add($"{SceneObject.name} {hook}");
        // "enter2D zone" gives the key "enter2D", so one action serves that hook whichever object
        // was met.
        Run(hook.Split(' ')[0]);
    }

    private void Run(string hook)
    {
        if (on.TryGetValue(hook, out var action)) action();
    }
}
