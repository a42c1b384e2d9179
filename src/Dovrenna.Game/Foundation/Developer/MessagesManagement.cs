namespace Dovrenna.Game.Foundation;

/// <summary>Times and draws the lines of <see cref="ShowMessage"/>. It needs an <see cref="ImmediateOverlay"/> on its object.</summary>
public sealed class MessagesManagement : GameComponent
{
    private ShowMessage Lines => World.Shared<ShowMessage>();

    protected override void Start() => Lines.Start();

    protected override void Update()
    {
        Lines.CountDown(Time.Delta);
        Lines.Draw(Owner.Require<ImmediateOverlay>());
    }
}
