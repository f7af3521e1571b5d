# Shared by play.sh, test.sh and dev.sh: finds or installs what the game needs, and builds it.
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
GAME_PACKAGES=(fonts-comfortaa fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

apt_install() {
  echo "Installing $*" >&2
  as_root apt-get update -qq >&2 || true
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Installs the named Debian packages that are missing. Other systems are told what they stand for.
need_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "Quenlos needs OpenGL 3.3 and looks best with the Comfortaa and Noto Sans CJK fonts (on Debian: $*)." >&2
    return
  fi
  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if [ ${#missing[@]} -gt 0 ]; then
    apt_install "${missing[@]}" || echo "Could not install ${missing[*]}; going on without." >&2
  fi
}

has_sdk() {
  [[ "$(dotnet --list-sdks 2>/dev/null)" =~ (^|$'\n')10\. ]]
}

need_sdk() {
  has_sdk && return
  command -v apt-get >/dev/null && apt_install dotnet-sdk-10.0 && has_sdk && return
  echo "Quenlos needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# build PROJECT [OPTION...]: a Release build that speaks only when it fails.
build() {
  need_sdk
  local log
  log="$(cd "$ROOT" && dotnet build "$@" -c Release -v quiet -clp:NoSummary 2>&1)" || { echo "$log" >&2; exit 1; }
}

# built NAME: the path of a project's newest Release assembly.
built() {
  ls -t "$ROOT/artifacts/bin/$1"/release*/"$1.dll" | sed -n 1p
}
