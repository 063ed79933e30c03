/*
 * Names a fetch's outcome; Pending, being zero, stands before any fetch.
 */
namespace API;

public enum FetchStatus { Pending, Success, Failure, Throttled }
