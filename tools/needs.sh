# Shared by ./play and ./test: finds what this machine lacks, and on Debian installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

has_command() { command -v "$1" >/dev/null; }
has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }
has_font() { fc-list "$1" 2>/dev/null | grep . >/dev/null; }

# need PACKAGE CHECK...: notes the Debian package unless the check passes.
need() { "${@:2}" || missing+=("$1"); }

need_game() {
  has_command dotnet || { echo "Velmire needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0
  need fontconfig has_command fc-list
  need fonts-open-sans has_font "Open Sans"
  need fonts-wqy-microhei has_font ":lang=zh-cn"
  need libx11-6 has_library libX11.so.6
  need libxext6 has_library libXext.so.6
  need libxcursor1 has_library libXcursor.so.1
  need libxfixes3 has_library libXfixes.so.3
  need libxi6 has_library libXi.so.6
  need libxrandr2 has_library libXrandr.so.2
}

# Carries on either way: much works without a font, and what does not will say so itself.
install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if has_command apt-get && { [ "$(id -u)" = 0 ] || has_command sudo; }; then
    echo "Installing what this machine lacks: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "This machine lacks the following (by their Debian names); please install them: ${missing[*]}" >&2
}

# build ARGUMENTS...: a build that speaks only when it fails.
build() {
  local output
  output=$(dotnet build -v quiet "$@" 2>&1) || { echo "$output" >&2; exit 1; }
}
