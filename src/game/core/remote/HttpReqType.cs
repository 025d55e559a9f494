/*
 * Names the request kinds from which HttpDefine.getURL chooses an address.
 */
namespace PatchworkZoo.Game;

public enum HttpReqType
{
    REQUEST_INVALID,
    GET_CONFIG,
}
