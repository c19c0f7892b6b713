/*
 * Gathers finished steps into one upload and keeps them until the backend has taken them.
 * SendProgress(PlayerProgress) merges a step into the finalized dictionary, or puts it on the
 * waiting list while an upload runs; the dictionary is then serialised and handed to SendRoutine
 * under SendCoroutineKey. After the answer the routine clears or saves the dictionary, merges the
 * waiting steps and arranges the next send or a retry.
 */
namespace Glamora.Game.Backend;

/// <summary>Uploading finished steps: one upload at a time, steps finished meanwhile wait for it to end.</summary>
public sealed partial class TroGmPlayerProgress
{
    public void SendProgress()
    {
        var steps = GetPlayerProgressList();
        if (steps.Count == 0)
        {
            Log.Error("PlayerProgressCollection is EMPTY", nameof(SendProgress));
            return;
        }

        SendProgress(Serialise(steps));
    }

    public void SendProgress(PlayerProgress progress)
    {
        // The step must stay out of the dictionary during an upload, since success clears the
        // dictionary and would drop a step that was not in the request.
        if (CoroutineController.IsCoroutineRunning(SendCoroutineKey))
        {
            _waitingToBeSentProgressList.Add(progress);
            return;
        }

        Merge(progress);
        SendProgress();
    }

    public void SendProgress(string playerProgress) =>
        CoroutineController.StartCoroutine(SendRoutine(playerProgress), SendCoroutineKey);

    private IEnumerator<Wait> SendRoutine(string collection)
    {
        if (TroGm.PlayerId == 0)
        {
            Log.Warning("TroGm is NOT Initialized yet!");
            // The text passed in is given up here; the queued call serialises the dictionary
            // afresh, with the steps merged below.
            TroGm.DoAfterInitialized(SendProgress);

            // Steps finished while this ran are stored too, so that a restart before registration keeps them.
            MergeWaiting();
            SaveProgress();
            yield break;
        }

        if (!_isTrackProgressActive)
        {
            Log.Warning("Player Progress is disabled in GM. Please enable it.");
            _waitingToBeSentProgressList.Clear();
            _finalizedPlayerProgressDictionary.Clear();
            _nonFinalizedProgressDictionary.Clear();
            DeleteProgress();
            yield break;
        }

        // Cuts the bare array out of the object that Serialise writes: {"ProgressList":[...]}
        // becomes {[...]} and then [...]. This relies on compact JSON with that one key.
        var array = collection.Replace("\"ProgressList\":", "", StringComparison.Ordinal)[1..^1];
        var form = TroGm.CreateRequest()
            .Add("playerId", TroGm.PlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Add("progress", array);
        Log.Debug("Sending UpdatePlayerProgress request");
        var post = TroGm.Post("/updatePlayerProgress", form, 30f);
        yield return post.Wait;

        var answer = post.Answer!;
        TroGmHelper.GetServerResult(answer.Text, out var result);
        // Unparsable text or a return code of -1 means try again. Another code that can be read
        // counts as taken, even with a status other than 200, and the steps are cleared.
        var rejected = result is null || (PlainJson.TryGetInt(result.GetValueOrDefault("ServerReturnCode"), out var code) && code == -1);
        if (rejected)
        {
            Log.Warning($"UpdatePlayerProgress REJECTED! responseCode: {answer.Status} errorCode: {answer.Text}");
            SaveProgress();
            // The retry serialises the dictionary when it fires, so it also carries steps merged
            // in the meantime.
            CoroutineController.DoAfterGivenTime(RetryInterval, SendProgress, RetryCoroutineKey, overrideIfExists: true);
        }
        else
        {
            if (answer.Status != 200)
                Log.Warning($"UpdatePlayerProgress REJECTED! responseCode: {answer.Status} errorCode: {answer.Text}");
            // Must come before MergeWaiting: the waiting steps were not in this request and have
            // to outlast the clearing.
            _finalizedPlayerProgressDictionary.Clear();
            DeleteProgress();
        }

        MergeWaiting();
        // Deferred, because this routine is still running under SendCoroutineKey. After a
        // rejection the retry covers the waiting steps instead.
        if (!rejected && _finalizedPlayerProgressDictionary.Count > 0)
            CoroutineController.DoAfterFixedUpdate(SendProgress);
    }

    private void MergeWaiting()
    {
        foreach (var waiting in _waitingToBeSentProgressList)
        {
            Log.Debug("Adding Waiting Progress: " + waiting.Key + " to Finalized Dictionary");
            Merge(waiting);
        }

        _waitingToBeSentProgressList.Clear();
    }

    private void Merge(PlayerProgress progress)
    {
        if (_finalizedPlayerProgressDictionary.TryGetValue(progress.Key, out var stored))
        {
            // Two finishes under one key with durations 12 and 8 leave one entry with count 2 and
            // duration 20.
            stored.StepCount += progress.StepCount;
            stored.StepDuration += progress.StepDuration;
        }
        else
        {
            _finalizedPlayerProgressDictionary[progress.Key] = progress;
        }
    }
}
