namespace Game.Foundation;

/// <summary>Waits for one tap, on whichever of some objects gets it.</summary>
public static class FirstTap
{
    /// <summary>Resolves with the object that was tapped; from that moment none of them has handlers.</summary>
    public static Promise<AccessibleGO> On(params AccessibleGO[] targets)
    {
        var tapped = new Promise<AccessibleGO>();
        foreach (var target in targets)
        {
            target.AddOnClickOrTap(() =>
            {
                Array.ForEach(targets, each => each.RemoveAllEvents());
                tapped.ResolveImmediately(target);
            });
        }

        return tapped;
    }
}
