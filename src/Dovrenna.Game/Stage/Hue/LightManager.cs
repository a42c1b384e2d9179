namespace Dovrenna.Game.Stage;

/// <summary>The older way to colour Hue lights: plain commands to fixed light numbers, following the stage's ambient hue.</summary>
public sealed class LightManager : GameComponent
{
    private const float IdleSeconds = 0.1f;
    private const int FullLevel = 254;
    private const int NeutralHue = 141;

    public GameController gameController = null!;
    public required string ipAddress;
    public required int[] lights;
    public bool updateLights;

    /// <summary>The relative change of hue that is worth a new command.</summary>
    public float differencePurcentage;

    /// <summary>In seconds.</summary>
    public int transitionTime;

    // The hues are in degrees; saturation and brightness run from 0 to 254.
    public int hue;
    public int currentHue;
    public int saturation;
    public int brightness;

    public bool forceUpdate;
    public bool setup;
    public List<LightDataToSend> lightDataToSendList = [];

    /// <summary>The bridge's user name, as restored from the credential store. It is never logged.</summary>
    public string id => gameController.lightingManagerH.lightsManagerH_Hue.appKey;

    private bool HasChangedEnough => lightDataToSendList.Count == 0 && (float)Math.Abs(currentHue - hue) / hue > differencePurcentage;

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        lightDataToSendList = [];
    }

    public void SetLightsColor(int localHue, int sat, int bri)
    {
        if (!setup && gameController.inGame)
        {
            setup = true;
            StartRoutine(SendForEver());
        }

        (hue, saturation, brightness) = (localHue, sat, bri);
    }

    public void ResetLights() => (hue, saturation, brightness, forceUpdate) = (NeutralHue, 0, FullLevel, true);

    private IEnumerable<Wait> SendForEver()
    {
        while (true)
        {
            if (updateLights && id != "" && hue >= 2 && (forceUpdate || HasChangedEnough))
                QueueCommands();

            int waiting = lightDataToSendList.Count;
            if (waiting > 0)
                yield return Wait.For(SendFirst());
            if (lightDataToSendList.Count == waiting)
                yield return Wait.Seconds(IdleSeconds);
        }
    }

    private void QueueCommands()
    {
        string command = $"{{\"on\":true,\"transitiontime\":{transitionTime * 10}, \"sat\":{saturation}, \"bri\":{brightness},"
            + $"\"hue\":{(int)(hue / 360f * ushort.MaxValue)}}}";
        string api = $"http://{ipAddress}/api/{Uri.EscapeDataString(id)}";
        foreach (int light in lights)
            lightDataToSendList.Add(new LightDataToSend($"{api}/lights/{light}/state", command));
        forceUpdate = false;
        currentHue = hue;
    }

    /// <summary>A command that fails stays first in the queue.</summary>
    private async Task SendFirst()
    {
        try
        {
            await Platform.Hue.Put(lightDataToSendList[0].address, lightDataToSendList[0].command);
            lightDataToSendList.RemoveAt(0);
        }
        catch (HueException fault)
        {
            Log.Info(fault.Message);
        }
    }

    public sealed class LightDataToSend(string address, string command)
    {
        /// <summary>Holds the user name.</summary>
        public readonly string address = address;

        public readonly string command = command;
    }
}
