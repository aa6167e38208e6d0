namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A bike's model, whose parts move by themselves from its state.</summary>
public sealed class BikeModelRuk : VehicleModel
{
    public List<BikeRotatorRuk> rotators = [];
    public List<BikeWheelRuk> wheels = [];
    public BikePedalRuk? pedal;

    public override void MatchGraphic() => StartCycling();

    public void StartCycling() => pedal?.ResetRotation();

    public void ResetStates() => rotators.ForEach(rotator => rotator.ResetState());

    /// <summary>Its next use may be to stand on show, where nothing tells it to stop.</summary>
    public override void OnRecycled() => (IsMoving, IsGrounded, SpeedPercent, AngleWeight) = (false, true, 0, 0);

    protected override void OnEnable() => ResetStates();

    protected override void OnStart()
    {
        foreach (var rotator in rotators) rotator.Controller = this;
        foreach (var wheel in wheels) wheel.Controller = this;
        pedal?.Controller = this;
    }
}
