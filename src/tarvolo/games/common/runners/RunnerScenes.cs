namespace Tarvolo.Games.Common;

/// <summary>Scene words for the games with rotate-or-run bodies.</summary>
public static class RunnerScenes
{
    /// <summary>Switched off until the seat turns out to play.</summary>
    public static Body AddRunnerBody(this Scene scene, Seat seat, float radius) =>
        scene.Add($"Player{seat.Id}").Hidden().WithCircle(radius).Attach(new Body { FreezeRotation = true });

    /// <summary>Swings a limb forward and back for a stride; the other side's limb takes the opposite reach.</summary>
    public static Clip Stride(this Clip clip, Node limb, float reach, float seconds)
    {
        var rest = limb.LocalPosition.Y;
        return clip.Y(limb, (0f, rest + reach), (seconds / 2f, rest - reach), (seconds, rest + reach));
    }

    /// <summary>Leaves a state that is playing already to run on.</summary>
    public static void Hold(this Animator animator, string state)
    {
        if (animator.State != state)
            animator.Play(state);
    }

    /// <summary>Pops the figures in on their marks, one after the other.</summary>
    public static void PopInFigures(IEnumerable<Node> roots)
    {
        foreach (var (index, root) in roots.Index())
            root.PopIn(index * 0.07f);
    }
}
