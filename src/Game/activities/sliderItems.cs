using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>The item tray along the bottom of the screen: fills its slots with draggable items, which then slide left
/// and rest against each other and the tray's end.</summary>
public sealed class sliderItems : Behaviour
{
    /// <summary>Which slot row to use: the activity the tray belongs to (1, 2 or 4).</summary>
    public int tipo = 1;
    public Template[] item = [];
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
    public List<SceneObject> listItems = [];

    public override void Start() => IniciarJuego();

    private void IniciarJuego()
    {
        listItems = [];
        var slots = ActivityTable.Slots(tipo);
        for (var s = 0; s < slots.Count && s < item.Length; s++)
        {
            listItems.Add(Scene.Clone(item[s], new Vector3(slots[s], ActivityTable.SlotY, ActivityTable.SlotZ)));
        }
    }
}
