namespace Velmora.LiveOps.SeasonPass;

public sealed partial class SeasonPassManager
{
    /// <summary>Fill of the active step: keys held over keys needed; 1 once every step is complete.</summary>
    public float ComputeCurrentProgressFill()
    {
        if (_data == null || Steps.Count == 0) return 0f;
        if (_data.ActiveStepIndex >= Steps.Count) return 1f;
        int keys = Steps[_data.ActiveStepIndex]?.Keys ?? 0;
        return keys > 0 ? _data.KeysInCurrentStep / (float)keys : 0f;
    }

    public bool IsStepCompleted(int stepNumber) =>
        _data != null && (IsFirstConfigStep(stepNumber) || _data.CompletedStepNumbers?.Contains(stepNumber) == true);

    public bool IsFirstConfigStep(int stepNumber) => Steps.Count > 0 && Steps[0]?.Step == stepNumber;

    public SeasonPassStep? FindStep(int stepNumber) => Steps.FirstOrDefault(s => s != null && s.Step == stepNumber);

    /// <summary>One key for a won level, while the feature runs.</summary>
    public void OnLevelWon()
    {
        if (!IsSeasonPassFeatureActive) return;
        EnsureFirstStepAutoCompleted();
        LastProgressFillBeforeKeyAdd = ComputeCurrentProgressFill();
        LastActiveStepIndexBeforeKeyAdd = ActiveStepIndex;
        HasPendingKeyFlyAnimation = true;
        AddKeys(1);
    }

    // The introduction step is complete from the start: the track begins on the second step, and keys
    // held before the move count toward it.
    private void EnsureFirstStepAutoCompleted()
    {
        if (_data == null || Steps.Count == 0 || Steps[0] is not { } first) return;
        _data.CompletedStepNumbers ??= new List<int>();
        _data.ClaimedFreeStepNumbers ??= new List<int>();
        _data.ClaimedGoldenStepNumbers ??= new List<int>();
        bool appended = false;
        if (!_data.CompletedStepNumbers.Contains(first.Step))
        {
            _data.CompletedStepNumbers.Add(first.Step);
            appended = true;
        }
        if (_data.ActiveStepIndex != 0)
        {
            if (appended) SaveData();
            return;
        }
        int heldKeys = _data.KeysInCurrentStep;
        _data.ActiveStepIndex = Math.Min(1, Steps.Count);
        _data.KeysInCurrentStep = 0;
        HasPendingKeyFlyAnimation = true;
        if (heldKeys > 0 && _data.ActiveStepIndex < Steps.Count) AddKeys(heldKeys);
        else SaveData();
    }

    // A key that fills a step carries the rest into the next one; keys after the last step are dropped.
    private void AddKeys(int amount)
    {
        if (amount < 1 || Steps.Count == 0 || _data == null) return;
        while (amount >= 1 && _data.ActiveStepIndex < Steps.Count)
        {
            SeasonPassStep? step = Steps[_data.ActiveStepIndex];
            int needed = step?.Keys ?? 0;
            int add = Math.Min(needed - _data.KeysInCurrentStep, amount);
            _data.KeysInCurrentStep += add;
            if (_data.KeysInCurrentStep >= needed)
            {
                if (step != null && !_data.CompletedStepNumbers!.Contains(step.Step)) _data.CompletedStepNumbers.Add(step.Step);
                _data.ActiveStepIndex++;
                _data.KeysInCurrentStep = 0;
            }
            amount -= add;
        }
        SaveData();
        RaiseStateChanged();
    }
}
