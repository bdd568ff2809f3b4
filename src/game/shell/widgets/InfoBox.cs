namespace Quenbury.Game.Shell;

/// <summary>A note on a scene object for whoever inspects it.</summary>
public sealed class InfoBox : Component
{
    public string _TextInfo = "Type your message here and press enter to send";

    public void SetText(string txt) => _TextInfo = txt;
}
