# Shared by ./play, ./test and ./dev, which source it after setting $root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$*" >&2
    exit 1
}

# build CONFIGURATION PROJECT [MSBUILD OPTION...]: an incremental build that speaks only when it fails.
build() {
    local configuration=$1 project=$2 output
    shift 2
    command -v dotnet >/dev/null || fail "Moravoke needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    output=$(dotnet build "$root/$project" -c "$configuration" -v:q -nodeReuse:false -clp:NoSummary "$@" 2>&1) && return
    sed -E "s#$root/##; s# \[/.*\]\$##" <<<"$output" | awk '!seen[$0]++' >&2
    return 1
}
