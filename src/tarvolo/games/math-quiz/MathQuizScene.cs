namespace Tarvolo.Games.MathQuiz;

/// <summary>A quiz-show stage: the big display, between a row of desks on the gallery and one on the floor.</summary>
internal static class MathQuizScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.AddStage("math-quiz/studio");
        var hud = SeatHud.Build(scene, SeatControl.None, showsScores: false);

        var board = scene.Add("Display").At(0f, 0.2f).Ordered(-2).WithSprite("math-quiz/display");
        var marquee = board.Attach(new Marquee());
        var display = board.Attach(new MathQuizMathematicalEquationAnimator(board));
        var studio = new QuizStudio(scene.Add("Desks"), marquee, camera, new Effects(scene));

        scene.Add("Logic").Attach(new MathQuizCoreLogic(hud, studio, display, hud.AddCountdown()));
    }
}
