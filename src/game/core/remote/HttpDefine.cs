/*
 * Joins the host's address, a folder and a file name into a request address; kinds other than
 * GET_CONFIG get an empty one.
 */
namespace PatchworkZoo.Game;

public static class HttpDefine
{
    public const string ConfigFolder = "/monster/";
    public const string urlGet_configName = "brolConfig4.json";

    public static string urlGet_config => World.Current.Host.ConfigHost?.ToString().TrimEnd('/') + ConfigFolder;

    public static string getURL(HttpReqType type) =>
        type == HttpReqType.GET_CONFIG ? urlGet_config + urlGet_configName : "";
}
