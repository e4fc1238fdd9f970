namespace Plindar.Game;

/// <summary>A bed of the sick bay, with a chart above it while somebody lies there.</summary>
public sealed class SickBed : Component
{
    public bool isEmpty = true;
    public Node _ptrCanvas = null!;
    public Button _ptrSpeedUpButton = null!;
    public Label _ptrTimerText = null!;
    public Label _ptrSpeedUpCostText = null!;
    public Label _ptrSpeedUpButtonName = null!;
    public Image _ptrHealthBar = null!;

    public void Occupy() => isEmpty = false;

    public void Vacate()
    {
        isEmpty = true;
        ShowOrHideCanvas();
    }

    public void ShowOrHideCanvas() => _ptrCanvas.SetActive(!isEmpty);

    /// <summary>Puts up the chart, once the healing has a time and a price to show.</summary>
    public void InitSickBedElements(SVPlayerStateMachine patient)
    {
        ShowOrHideCanvas();
        UpdateOfficerHealthbar(0, patient);
        Texts.SetText(_ptrSpeedUpButtonName, "UI_FINISH");
        _ptrSpeedUpButton.OnClick.Set(() =>
        {
            Play(SFX_TAP_CONFIRM);
            UIManager.Instance?.IgnoreThisTouch();
            patient.SpeedUpHealing();
        });
    }

    public void UpdateOfficerHealthbar(float fill, SVPlayerStateMachine? patient)
    {
        _ptrHealthBar.FillAmount = fill;
        if (patient is not null)
            _ptrSpeedUpCostText.Text = $"{patient.GetPlayerHealingSpeedUpCost()}";
    }

    public void UpdateTimer(int seconds) => _ptrTimerText.Text = new Time_HHMMSS(seconds, false).formattedTime;
}
