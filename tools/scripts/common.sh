# Shared by ./play, ./test and ./dev, which source it after setting $root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$*" >&2
    exit 1
}

# msbuild COMMAND CONFIGURATION PROJECT [OPTION...]: an incremental build or publish that speaks only when it fails.
msbuild() {
    local command=$1 configuration=$2 project=$3 output
    shift 3
    command -v dotnet >/dev/null || fail "Moravoke needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    output=$(dotnet "$command" "$root/$project" -c "$configuration" -v:q -nodeReuse:false -clp:NoSummary "$@" 2>&1) && return
    sed -E "s#$root/##; s# \[/.*\]\$##" <<<"$output" | awk '!seen[$0]++' >&2
    return 1
}

build() { msbuild build "$@"; }

game=$root/artifacts/publish/Moravoke.Desktop/release/Moravoke.dll

# The game carries its own runtime, trimmed to what it calls, and is compiled ahead of time: it starts sooner, no screen waits for the
# JIT, and less of it is resident. The runtime, the trimmer and that compiler are downloads, and may be out of reach: then the game
# runs on the installed .NET, and is compiled ahead of time if that compiler is at hand.
publish_game() {
    publish_as_game src/Moravoke.Desktop
    touch "$game_stamp"
}

# publish_as_game PROJECT: publishes a program as the game is, as the bench does its reference loop.
publish_as_game() {
    local publish=(msbuild publish Release "$1") own=(-p:PublishTrimmed=true -p:PublishReadyToRun=true)
    local folder=$root/artifacts/publish/$(basename "$1")/release

    # A publish copies a file only where it is newer than the copy already there: an assembly no longer compiled ahead of time,
    # whose plain form is older than its compiled one, would stay compiled. So once the build settings change, it starts afresh.
    if [[ -d $folder ]] && [[ ! -f $folder/.settings ||
        -n $(find "$root"/Directory.*.props "$root/$1"/*.csproj -newer "$folder/.settings" -print -quit) ]]; then
        rm -rf "$folder"
    fi
    if dotnet restore "$root/$1" -p:SelfContained=true "${own[@]}" -v:q -nodeReuse:false >/dev/null 2>&1; then
        "${publish[@]}" --self-contained "${own[@]}"
    else
        "${publish[@]}" --no-self-contained -p:PublishReadyToRun=true 2>/dev/null || "${publish[@]}" --no-self-contained
    fi
    touch "$folder/.settings"
}

# Set after each publish: the game is current while no source, table, asset, build setting or writer of its art pack is newer.
game_stamp=$root/artifacts/publish/Moravoke.Desktop/release/.published

game_is_current() {
    [[ -f $game && -f $game_stamp ]] || return 1
    [[ -z $(find "$root/src" "$root/assets" "$root/data" "$root/tools/Moravoke.ArtPack" "$root"/Directory.*.props "$root/global.json" \
        -newer "$game_stamp" -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>/dev/null) ]]
}

# What the window needs from a Linux system, by Debian's names: fonts, OpenGL and the X client libraries that SDL loads.
game_packages=(libfontconfig1 fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)

# ensure_packages PACKAGE...: installs those that a Debian system lacks. Elsewhere it names what seems to be missing.
ensure_packages() {
    [[ $(uname) == Linux ]] || return 0
    if ! command -v apt-get >/dev/null; then
        name_missing "$@"
        return 0
    fi

    local package missing=() sudo=()
    for package; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}"
    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; trying without. To install them yourself: sudo apt-get install ${missing[*]}" >&2
}

name_missing() {
    local package libraries
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || return 0
    for package; do
        case $package in
            libfontconfig1) [[ $libraries == *libfontconfig.so* ]] || echo "Missing: the fontconfig library." ;;
            fonts-noto-cjk) [[ -n $(fc-list :lang=ko 2>/dev/null) ]] || echo "Missing: a Korean and Japanese font, such as Noto Sans CJK." ;;
            libgl1) [[ $libraries == *libGL.so* ]] || echo "Missing: OpenGL (Mesa). The game will draw slowly without it." ;;
            xvfb) command -v Xvfb >/dev/null || echo "Missing: Xvfb, for the window's tests." ;;
            xdotool) command -v xdotool >/dev/null || echo "Missing: xdotool, for the window's tests." ;;
        esac
    done >&2
}
