namespace Tarvolo.Games.Common;

/// <summary>Scene words for the games with rotate-or-run bodies.</summary>
public static class RunnerScenes
{
    /// <summary>Switched off until the seat turns out to play.</summary>
    public static Body AddRunnerBody(this Scene scene, Seat seat, float radius) =>
        scene.Add($"Player{seat.Id}").Hidden().WithCircle(radius).Attach(new Body { FreezeRotation = true });

    /// <summary>Shows closed eyes over a face every few seconds.</summary>
    public static Node AddBlink(this Node face, string closedEyes)
    {
        var lids = face.Add("Lids").Faded(0f).WithSprite(closedEyes);
        var open = Rng.Decor.Range(2f, 3.6f);
        var blink = new Clip().Fade(lids, (0f, 0f), (open, 1f, Ease.Step), (open + 0.12f, 0f, Ease.Step)).Looped();
        return face.With(new Animator { Initial = "Blink", ["Blink"] = blink });
    }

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
