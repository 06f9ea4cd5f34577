namespace Knockabout.Game;

/// <summary>Hides a fighter from sight and touch, clothes included, and gives back exactly what it took.</summary>
internal sealed class FighterVeil : Component
{
    private List<Component> _hidden = [];

    protected override void OnEnable()
    {
        _hidden = Node.FindAllBelow<Component>(includeInactive: true).FindAll(part => part is Visual or Collider && part.Enabled);
        _hidden.ForEach(part => part.Enabled = false);
    }

    public void Lift()
    {
        _hidden.ForEach(part => part.Enabled = true);
        Remove();
    }
}
