namespace Marrowgate.Engine.Ui;

/// <summary>Fades, locks or lets touches through a whole subtree of UI at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every group above an object (up to one that ignores its parents) lets it be used.</summary>
    public static bool AllowsInteraction(Entity e)
    {
        for (var p = e; p is not null; p = p.Parent)
            for (int i = 0; i < p.Behaviours.Count; i++)
                if (p.Behaviours[i] is CanvasGroup { Enabled: true } g)
                {
                    if (!g.Interactable) return false;
                    if (g.IgnoreParentGroups) return true;
                }
        return true;
    }

}
