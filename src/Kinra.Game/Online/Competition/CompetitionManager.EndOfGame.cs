using Kinra.Game.Core;

namespace Kinra.Game.Online;

/// <summary>The score, and the end of the game: the server has until three minutes after it to acknowledge every answer.</summary>
public sealed partial class CompetitionManager
{
    Sequence? triggerScoreSubmit;

    /// <summary>The room's time is up.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The answers that have not arrived are being sent again, against the deadline.</summary>
    public bool ShowsTimerMask { get; private set; }

    public void StartEndGameTimer()
    {
        Scene.Send("SYSTEMPAUSEGAME", "TRUE");
        EndofGameTimer = (CompetitionUploadScoreTime - LocalTime).TotalSeconds;
        EndofGameTimerStarted = true;
        Stage = CompetitionStage.Checking;

        // The end's screen holds back every star that has yet to fly, so the score shows in full at once.
        DisplayScore(CompetitionScore);
        Bridge.ResubmitScore();
        var interval = 3f;
        if (!Bridge.GetScoreSubmissionSuccessful())
        {
            ShowsTimerMask = true;
            interval = 1;
        }
        triggerScoreSubmit = Run(() => ScoreSubmissionCheck(interval));
    }

    /// <summary>Changes the score by an answer's stars: a rise shows as they land, a fall at once.</summary>
    public void LocalChangeScore(int scoreChange)
    {
        if (scoreChange == 0 || IsOver)
            return;

        CompetitionScore += scoreChange;
        if (scoreChange > 0)
        {
            if (Scene.Find<ICoinSpawners>()?.Spawn("StarCoin", Math.Min(scoreChange, 5)) != true)
                DisplayScore(CompetitionScore);
            return;
        }
        Scene.Find<IParticleEffects>()?.EnableParticle("Star Drop Particle");
        DisplayScore(CompetitionScore);
    }

    /// <summary>A star has landed.</summary>
    public void UpdateScore() => DisplayScore(CompetitionScore);

    /// <summary>The server's count is the one that holds.</summary>
    public void GlobalUpdateScore(int newFinalScore)
    {
        if (newFinalScore == CompetitionScore)
            return;

        Log.Info($"The server counts {newFinalScore.ToText()}, not {CompetitionScore.ToText()}.");
        CompetitionScore = newFinalScore;
        DisplayScore(CompetitionScore);
    }

    public void DisplayScore(int currentCompetitionScore) => ShownScore = currentCompetitionScore;

    async Task ScoreSubmissionCheck(float delay)
    {
        await Wait.Real(delay);
        while (EndofGameTimerStarted)
        {
            Bridge.ResubmitScore();
            if (Bridge.GetScoreSubmissionSuccessful())
            {
                Run(() => ScoreSubmissionResult(CompetitionStage.Succeeded));
                return;
            }
            await Wait.Real(delay);
        }
    }

    void UpdateEndGameTimer()
    {
        if (!EndofGameTimerStarted)
            return;

        EndofGameTimer = (CompetitionUploadScoreTime - LocalTime).TotalSeconds;
        if (EndofGameTimer > 0)
            return;

        EndofGameTimerStarted = false;
        Run(() => ScoreSubmissionResult(CompetitionStage.Failed));
    }

    /// <summary>The first result is final: a late acknowledgement does not turn a failure into a success.</summary>
    async Task ScoreSubmissionResult(CompetitionStage result)
    {
        await Wait.Real(1);
        if (Stage != CompetitionStage.Checking)
            return;

        triggerScoreSubmit?.Stop();
        EndofGameTimerStarted = false;
        ShowsTimerMask = false;
        Stage = result;
    }
}
