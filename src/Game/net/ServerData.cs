/*
 * Carries a request's outcome, which starts as a failure with code -1 unless a constructor is told
 * otherwise; data stays null until it is given.
 */
using Newtonsoft.Json.Linq;

/// <summary>The result of every server request.</summary>
public class ServerData
{
    public bool successful;
    public string msg;
    public int code;
    public JObject? data;

    public ServerData()
    {
        successful = false;
        msg = NetworkMgr.Text(NetworkMgr.NetErrorTextId);
        code = -1;
    }

    public ServerData(bool _successful, string _msg, int _code)
    {
        successful = _successful;
        msg = _msg;
        // Success overrides _code, so (true, "", -100) still ends with code 1.
        code = _successful ? 1 : _code;
    }

    public ServerData(bool _successful, string _msg, JObject? _data, int _code) : this(_successful, _msg, _code)
    {
        data = _data;
    }
}
