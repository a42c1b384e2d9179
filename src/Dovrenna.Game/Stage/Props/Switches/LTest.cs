namespace Dovrenna.Game.Stage;

/// <summary>Tries one Hue light: sets it to a hue, again and again until one request has gone through.</summary>
public sealed class LTest : GameComponent
{
    /// <summary>Stands in <see cref="address"/> for the bridge's user name, which comes from the credential store.</summary>
    public const string UserName = "{user}";

    public required string address;

    /// <summary>In degrees.</summary>
    public int hue;

    public bool setup;

    private bool sending;

    protected override void Update()
    {
        if (setup || sending)
            return;

        string user = Find<GameController>(Tags.GameController).lightingManagerH.lightsManagerH_Hue.appKey;
        if (user != "")
            World.Launch(() => Send(user));
    }

    private async Task Send(string user)
    {
        sending = true;
        string command = $"{{\"on\":true, \"sat\":254, \"bri\":254,\"hue\":{(int)(hue / 360f * ushort.MaxValue)}}}";
        string answer;
        try
        {
            answer = await Platform.Hue.Put(address.Replace(UserName, Uri.EscapeDataString(user)), command);
            setup = true;
        }
        catch (HueException fault)
        {
            answer = fault.Message;
        }

        Log.Info(answer.Replace(user, UserName));
        sending = false;
    }
}
