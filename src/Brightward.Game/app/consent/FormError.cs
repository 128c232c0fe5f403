namespace Brightward.Game;

/// <summary>An error of the consent service.</summary>
public sealed record FormError(int ErrorCode, string Message)
{
    public override string ToString() => $"Consent error {ErrorCode}: {Message}";
}
