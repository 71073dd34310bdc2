namespace Vantry.Game;

/// <summary>The HTTP method of an endpoint.</summary>
public enum Method
{
    GET,
    POST,
    HEAD,
}
