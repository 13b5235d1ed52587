namespace Kelvane.Resource;

/// <summary>Where an address is in the queue.</summary>
public enum E_Resource_State { waiting, downloading, done }

/// <summary>How a request ended.</summary>
public enum E_Resource_ErrorCode { Success, Cancel, Fail, Url_Null, Resource_Null }

/// <summary>The outcome of a request: <paramref name="value"/> is the payload of a success, else null.</summary>
public delegate void ResourceCallback(string url, object? value, E_Resource_ErrorCode result, string message, object? obj);
